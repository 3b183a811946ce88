// PENDING
namespace Skidova.Game.Lobby;

public sealed class GameScopeScheduler : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
