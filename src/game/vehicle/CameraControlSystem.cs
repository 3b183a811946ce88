// PENDING
namespace Skidova.Game.Vehicle;

/// <summary>
/// Holds no state; Init and Deinit leave everything as it was.
/// </summary>
public sealed class CameraControlSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
