// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Takes part as a subsystem, with empty Init and Deinit.
/// </summary>
public sealed class GradingSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
