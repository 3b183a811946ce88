// PENDING
namespace Skidova.Game.MetaModel;

public sealed class GameplayModel : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
