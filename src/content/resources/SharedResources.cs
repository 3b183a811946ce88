// PENDING
namespace Skidova.Content;

public sealed class SharedResources : ISubsystem
{
    public SharedResources(bool forceSyncLoading)
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
