namespace Skidova.Game.MetaNet;

/// <summary>
/// A timer on real time that fires on a pool thread, whether or not frames are running. Any thread may start or
/// stop it; a tick that was already queued when it was stopped or restarted is dropped.
/// </summary>
public sealed class WorkerTimer(double intervalMilliseconds, Action elapsed, bool periodic = false)
{
    private readonly Lock gate = new();
    private double interval = intervalMilliseconds;
    private Timer? timer;
    private object? run;

    /// <summary>Begins the countdown anew.</summary>
    public void Start()
    {
        lock (gate)
        {
            Stop();
            run = new object();
            var due = TimeSpan.FromMilliseconds(interval);
            timer = new Timer(Tick, run, due, periodic ? due : Timeout.InfiniteTimeSpan);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            timer?.Dispose();
            timer = null;
            run = null;
        }
    }

    /// <summary>A running timer begins its countdown anew.</summary>
    public void ChangeInterval(double milliseconds)
    {
        lock (gate)
        {
            interval = milliseconds;
            if (timer is not null)
            {
                Start();
            }
        }
    }

    private void Tick(object? ofRun)
    {
        lock (gate)
        {
            if (ofRun != run)
            {
                return;
            }

            if (!periodic)
            {
                Stop();
            }
        }

        try
        {
            elapsed();
        }
        catch (Exception error)
        {
            // On a pool thread it would end the process.
            Log.Default.Log(error, "Unhandled exception in a timer handler.");
        }
    }
}
