namespace Skidova.Core;

/// <summary>Calls back after a delay of game time, once or repeatedly. Its owner polls it each frame.</summary>
public sealed class PrimitiveTimer
{
    private float fireTime;
    private bool isInterval;
    private Action? onFireCallback;

    public bool IsRunning { get; private set; }

    public float Delay { get; private set; }

    /// <summary>Negative while the timer is overdue; 0 when it is not running.</summary>
    public float TimeLeft => IsRunning ? fireTime - Time.Now : 0;

    public void FireAfter(float delay, Action? onFire)
    {
        fireTime = Time.Now + delay;
        Delay = delay;
        onFireCallback = onFire;
        IsRunning = true;
        isInterval = false;
    }

    /// <summary>Each interval counts from the update that fired, so lateness is not made up.</summary>
    public void FireEach(float interval, Action? onFire)
    {
        FireAfter(interval, onFire);
        isInterval = true;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Calls back now and changes nothing: a running timer keeps running.</summary>
    public void CompleteAction() => onFireCallback?.Invoke();

    public void Update()
    {
        if (IsRunning && Time.Now > fireTime && onFireCallback is not null)
        {
            fireTime = Time.Now + Delay;
            IsRunning = isInterval;
            onFireCallback();
        }
    }
}
