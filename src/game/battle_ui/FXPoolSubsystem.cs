// PENDING
namespace Skidova.Game.BattleUi;

public sealed class FXPoolSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
