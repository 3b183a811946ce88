namespace Skidova.Game.Tutorial;

/// <summary>Waits for a span of game time. It may be armed again once it has fired.</summary>
public sealed class TimerTutorialTrigger : ConditionTutorialTrigger
{
    private float delay;
    private bool active;

    protected override bool IsMet => IsTimerUp();

    public bool IsTimerUp() => delay <= 0;

    public Promise GetTrigger(float seconds)
    {
        (delay, active) = (seconds, true);
        return Rearm().Then(() => active = false);
    }

    public override void Update()
    {
        if (active)
        {
            delay -= Time.Delta;
            base.Update();
        }
    }
}
