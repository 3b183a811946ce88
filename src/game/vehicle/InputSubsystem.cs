// PENDING
namespace Skidova.Game.Vehicle;

/// <summary>
/// Holds no state, so Init and Deinit have no effect.
/// </summary>
public sealed class InputSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
