namespace Skidova.Game.BattleUi;

/// <summary>A widget's per-frame callback, registered at most once however often it is started.</summary>
internal sealed class HudFrameStep
{
    private (EngineEventList List, EngineEventHandle Handle)? registration;

    public void Start(EngineEvents events, Action step) =>
        registration ??= (events.UpdateCallbacks, events.UpdateCallbacks.Add(step));

    public void Stop()
    {
        registration?.List.Remove(registration.Value.Handle);
        registration = null;
    }
}
