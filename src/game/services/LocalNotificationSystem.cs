// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Keeps no reference to the provider, so Deinit has nothing to release.
/// </summary>
public sealed class LocalNotificationSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
