// PENDING
namespace Skidova.Game.MetaNet;

public sealed class NetworkSubsystem : ISubsystem
{
    public NetworkStack NetworkStack { get; } = new();

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
