// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Init ignores the provider, and Deinit has nothing to undo.
/// </summary>
public sealed class PushNotificationSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
