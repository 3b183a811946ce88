namespace Skidova.Core;

/// <summary>Calls back once, on the n-th update from now.</summary>
public sealed class PrimitiveFramer
{
    private int framesLeft;
    private bool isRunning;
    private Action? onFireCallback;

    public void FireAfter(int framesDelay, Action? onFire)
    {
        framesLeft = framesDelay;
        onFireCallback = onFire;
        isRunning = true;
    }

    public void Stop() => isRunning = false;

    /// <summary>Stops and calls back now.</summary>
    public void CompleteAction()
    {
        isRunning = false;
        onFireCallback?.Invoke();
    }

    public void Update()
    {
        if (isRunning && --framesLeft <= 0)
        {
            CompleteAction();
        }
    }
}
