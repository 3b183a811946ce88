namespace Skidova.Core;

/// <summary>Owns the frame callback lists and the main-thread dispatcher that the other subsystems work with.</summary>
public sealed class EngineUtilsSubsystem : ISubsystem
{
    public EngineUtilsSubsystem() => Thread = new EngineThread(Events);

    public EngineEvents Events { get; } = new();

    public EngineThread Thread { get; }

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Check.ArgumentNotNull(subsystemProvider);
        Events.Init();
        Thread.Init();
    }

    public void Deinit()
    {
        Thread.Deinit();
        Events.Deinit();
    }

    /// <summary>Caps the frame rate; -1 lifts the cap.</summary>
    public void SetFramerate(int targetFrameRate) => Application.TargetFrameRate = targetFrameRate;
}
