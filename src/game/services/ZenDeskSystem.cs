// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Has empty lifecycle methods, so repeated calls to them are harmless.
/// </summary>
public sealed class ZenDeskSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
