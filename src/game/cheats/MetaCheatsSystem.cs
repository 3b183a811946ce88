// PENDING
namespace Skidova.Game.Cheats;

/// <summary>
/// Does no work as a subsystem: Init leaves the provider unread.
/// </summary>
public sealed class MetaCheatsSystem : Singleton<MetaCheatsSystem>, ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
