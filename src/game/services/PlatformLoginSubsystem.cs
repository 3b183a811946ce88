// PENDING
namespace Skidova.Game.Services;

public sealed class PlatformLoginSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
