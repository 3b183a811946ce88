namespace Skidova.Core;

/// <summary>A polled countdown to a moment on the caller's own clock. It ticks on that clock's whole seconds.</summary>
public sealed class AdvancedTicker
{
    private double finishTime;
    private Func<double>? currentTimeResolver;
    private long lastTickSecond;

    public event Action<TimeSpan>? Ticked;

    public event Action? Finished;

    /// <summary>The first tick comes at once, with the exact time left.</summary>
    public void Start(double finishTime, Func<double> currentTimeResolver)
    {
        this.finishTime = finishTime;
        this.currentTimeResolver = currentTimeResolver;
        Ticked?.Invoke(TimeSpans.FromSeconds(finishTime - currentTimeResolver()));
    }

    public void Stop() => currentTimeResolver = null;

    public void Update()
    {
        if (currentTimeResolver?.Invoke() is not { } now)
        {
            return;
        }

        var second = (long)TimeSpans.FromSeconds(now).TotalSeconds;
        if (second != lastTickSecond)
        {
            lastTickSecond = second;
            Ticked?.Invoke(TimeSpan.FromSeconds((long)finishTime - (long)now));
        }

        if (now > finishTime)
        {
            Stop();
            Finished?.Invoke();
        }
    }
}
