// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Can be registered as a subsystem, but Init and Deinit do nothing.
/// </summary>
public sealed class AppsFlyerSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
