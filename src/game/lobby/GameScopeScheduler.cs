// PENDING
namespace Skidova.Game.Lobby;

public sealed class GameScopeScheduler : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    /// <summary>
    /// Gives back no promise, so a caller cannot wait here for the rewards.
    /// </summary>
    public void EnqueueReward(List<GenericReward> rewards)
    {
    }

    public void Deinit()
    {
    }
}
