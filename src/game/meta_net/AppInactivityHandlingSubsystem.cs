// PENDING
namespace Skidova.Game.MetaNet;

/// <summary>
/// Satisfies ISubsystem with empty Init and Deinit, so neither has any effect.
/// </summary>
public sealed class AppInactivityHandlingSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
