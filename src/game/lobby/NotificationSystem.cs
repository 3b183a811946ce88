// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Other code gets it from the subsystem provider and does not create it.
/// </summary>
public sealed class NotificationSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
