namespace Skidova.Game.Tutorial;

/// <summary>Waits for a span of game time.</summary>
public sealed class TimerTutorialTrigger : ConditionTutorialTrigger
{
    private float timeLeft;

    protected override bool IsMet => IsTimerUp();

    public bool IsTimerUp() => timeLeft <= 0;

    public Promise GetTrigger(float delay)
    {
        timeLeft = delay;
        return PredicateTrigger.GetTrigger();
    }

    public override void Update()
    {
        timeLeft -= Time.Delta;
        base.Update();
    }
}
