// PENDING
namespace Skidova.Game.Services;

public sealed class KVTSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
