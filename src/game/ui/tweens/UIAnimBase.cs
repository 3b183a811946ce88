namespace Skidova.Game.Ui;

/// <summary>A tween: it animates its object by itself, from its first frame and whenever it is enabled again.</summary>
public abstract class UIAnimBase : UiComponent
{
    private int loopsRemain;
    private float startTime;
    private float? delayedStartTime;
    private bool isInitialized;

    /// <summary>Runs on while the game is paused.</summary>
    public bool UseRealTime { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>The least of the random delay before each cycle.</summary>
    public float DelayFrom { get; init; }

    public float DelayTo { get; init; }

    public Curve Curve { get; init; } = Curve.EaseInOut();

    /// <summary>Endless when negative.</summary>
    public int LoopCycles { get; init; } = 1;

    public bool IsPlaying => Enabled && loopsRemain != 0;

    private float Now => UseRealTime ? Time.Real : Time.Now;

    public void Start()
    {
        loopsRemain = LoopCycles;
        RestartCycle();
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    /// <summary>Shows the state that lies a share of the way from the start value to the end value.</summary>
    protected virtual void Apply(float share)
    {
    }

    protected virtual void OnCycleFinished() => Apply(1);

    protected override void OnCreated() => Apply(0);

    protected override void OnFirstFrame()
    {
        isInitialized = true;
        Start();
    }

    protected override void OnEnabled()
    {
        if (isInitialized)
        {
            Start();
        }
    }

    protected override void OnFrame()
    {
        var now = Now;
        if (loopsRemain == 0 || now < delayedStartTime)
        {
            return;
        }

        if (delayedStartTime is not null)
        {
            (delayedStartTime, startTime) = (null, now);
        }

        Apply(Curve.Evaluate(Duration > 0 ? Mathx.Clamp01((now - startTime) / Duration) : 0));
        if (now - startTime < Duration)
        {
            return;
        }

        OnCycleFinished();
        if (loopsRemain < 0 || --loopsRemain > 0)
        {
            RestartCycle();
        }
    }

    private void RestartCycle()
    {
        delayedStartTime = Now + Rng.Range(DelayFrom, DelayTo);
        Apply(Curve.Evaluate(0));
    }
}
