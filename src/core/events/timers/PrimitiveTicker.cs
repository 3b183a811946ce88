namespace Skidova.Core;

/// <summary>A polled countdown that reports the seconds left at a fixed interval.</summary>
public sealed class PrimitiveTicker
{
    private bool isTicking;
    private float runningEntireTime;
    private float runningTickTime;
    private float tickTime;
    private Action<float>? tickAction;

    public event Action? Started;

    public event Action? Finished;

    /// <summary>Raised by every <see cref="Stop"/>, even of an idle ticker.</summary>
    public event Action? Aborted;

    /// <summary>The first tick comes at once.</summary>
    public void Start(float entireTime, float newTickTime, Action<float> newTickAction)
    {
        tickTime = newTickTime;
        tickAction = newTickAction;
        runningEntireTime = entireTime;
        runningTickTime = newTickTime;
        newTickAction(entireTime);
        isTicking = true;
        Started?.Invoke();
    }

    public void Stop()
    {
        isTicking = false;
        Aborted?.Invoke();
    }

    public void Update()
    {
        if (!isTicking)
        {
            return;
        }

        if (runningEntireTime < 0)
        {
            isTicking = false;
            Finished?.Invoke();
            return;
        }

        if (runningTickTime < 0)
        {
            runningTickTime = tickTime;
            tickAction?.Invoke(runningEntireTime);
        }

        runningEntireTime -= Time.Delta;
        runningTickTime -= Time.Delta;
    }
}
