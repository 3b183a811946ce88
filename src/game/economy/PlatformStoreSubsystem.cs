// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Neither reads nor stores the provider, and Deinit has nothing to release.
/// </summary>
public sealed class PlatformStoreSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
