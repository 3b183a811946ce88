// PENDING
namespace Skidova.Game.Match;

/// <summary>
/// Takes part in the subsystem life cycle with both steps empty.
/// </summary>
public sealed class BattleRewardsSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
