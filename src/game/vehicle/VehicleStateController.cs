// PENDING
namespace Skidova.Game.Vehicle;

#pragma warning disable CS0067
public sealed class VehicleStateController
{
    public event Action<bool>? InitialGroundChanged;

    public event Action<bool>? CommonGroundChanged;
}
