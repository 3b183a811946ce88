namespace Skidova.Core;

/// <summary>The one scene component that receives the engine's notifications on behalf of everything else.</summary>
public sealed class EngineEventsBridge(EngineEvents engineEvents) : Component
{
    public int EngineThreadId { get; } = Environment.CurrentManagedThreadId;

    protected override void OnCreated()
    {
        Application.PauseChanged += engineEvents.OnApplicationPauseCallbacks.Emit;
        Application.Quitting += engineEvents.OnApplicationQuitCallbacks.Emit;
    }

    protected override void OnFrame() => engineEvents.UpdateCallbacks.Emit();

    protected override void OnFixedStep() => engineEvents.FixedUpdateCallbacks.Emit();

    protected override void OnLateFrame() => engineEvents.LateUpdateCallbacks.Emit();

    protected override void OnDestroyed()
    {
        Application.PauseChanged -= engineEvents.OnApplicationPauseCallbacks.Emit;
        Application.Quitting -= engineEvents.OnApplicationQuitCallbacks.Emit;
    }
}
