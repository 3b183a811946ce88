// PENDING
namespace Skidova.Game.MetaModel;

public sealed class BanSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
