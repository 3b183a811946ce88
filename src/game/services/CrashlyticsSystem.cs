// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Takes nothing from the provider, so it depends on no other subsystem.
/// </summary>
public sealed class CrashlyticsSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
