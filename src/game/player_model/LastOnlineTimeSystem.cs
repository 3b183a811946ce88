// PENDING
namespace Skidova.Game.MetaModel;

public sealed class LastOnlineTimeSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
