/*
 * Relays the frame, fixed step, late frame, pause and quit notifications to the callback lists of
 * one EngineEvents, whose Init creates this component and spawns it.
 */
namespace Skidova.Core;

/// <summary>The one scene component that receives the engine's notifications on behalf of everything else.</summary>
public sealed class EngineEventsBridge(EngineEvents engineEvents) : Component
{
    private EngineEvents engineEvents = engineEvents;

    /// <summary>
    /// Taken during construction, so the bridge must be built on the main thread; EngineEvents.Init
    /// copies the value afterwards.
    /// </summary>
    public int EngineThreadId { get; } = Environment.CurrentManagedThreadId;

    public void SetEngineEvents(EngineEvents events) => engineEvents = events;

    protected override void OnCreated()
    {
        Application.PauseChanged += OnPauseChanged;
        Application.Quitting += OnQuitting;
    }

    protected override void OnFrame() => engineEvents.UpdateCallbacks.Emit();

    protected override void OnFixedStep() => engineEvents.FixedUpdateCallbacks.Emit();

    protected override void OnLateFrame() => engineEvents.LateUpdateCallbacks.Emit();

    /// <summary>
    /// Application's events would otherwise keep calling this component after its destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.Quitting -= OnQuitting;
    }

    private void OnPauseChanged(bool paused) => engineEvents.OnApplicationPauseCallbacks.Emit(paused);

    private void OnQuitting() => engineEvents.OnApplicationQuitCallbacks.Emit();
}
