namespace Skidova.Game.FightNet;

/// <summary>A timer on game time that polls itself, and is on the per-frame list only until it is stopped.</summary>
internal sealed class FrameTimer(EngineEvents engineEvents)
{
    private readonly PrimitiveTimer timer = new();
    private EngineEventHandle? updateHandle;

    public void FireAfter(float delay, Action action)
    {
        timer.FireAfter(delay, action);
        updateHandle ??= engineEvents.UpdateCallbacks.Add(timer.Update);
    }

    public void FireEach(float interval, Action action)
    {
        timer.FireEach(interval, action);
        updateHandle ??= engineEvents.UpdateCallbacks.Add(timer.Update);
    }

    public void Stop()
    {
        timer.Stop();
        if (updateHandle is not null)
        {
            engineEvents.UpdateCallbacks.Remove(updateHandle);
            updateHandle = null;
        }
    }
}
