// PENDING
namespace Skidova.Game.Garage;

public sealed class GarageSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
