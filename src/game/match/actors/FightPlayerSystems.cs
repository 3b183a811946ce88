// PENDING
namespace Skidova.Game.Match;

public sealed class FightPlayerSystems
{
    public required PlayerRemoteController PlayerRemoteController { get; init; }

    public required ParameterHeap ModificatorHeap { get; init; }

    public required DynamicModuleProcessor DynamicModuleProcessor { get; init; }
    public VehicleStateController? VehicleStateController { get; init; }
    public VehicleDynamics VehicleDynamics { get; } = new(true);
}
