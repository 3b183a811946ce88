// PENDING
namespace Skidova.Game.FightNet;

public sealed class FightNetworkSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
