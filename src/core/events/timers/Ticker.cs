namespace Skidova.Core;

/// <summary>A polled countdown that ticks whenever the seconds of the remaining time change.</summary>
public sealed class Ticker
{
    private TimeSpan currentSpan;

    public event Action<TimeSpan>? Ticked;

    public float TimeLeft { get; private set; }

    public bool IsRunning { get; private set; }

    public void Start(float delay)
    {
        TimeLeft = delay;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;

    public void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        var span = TimeSpans.FromSeconds(TimeLeft);
        if (span.Seconds != currentSpan.Seconds)
        {
            currentSpan = span;
            Ticked?.Invoke(span);
        }

        TimeLeft -= Time.Delta;

        // A handler may have stopped the countdown.
        IsRunning &= TimeLeft > 0;
    }
}
