namespace Skidova.Game.BattleUi;

/// <summary>Plays effects at a place in the world.</summary>
public sealed class VehicleFXDiscreteCodeHandler(VehicleFXService service) : VehicleFXHandler(service)
{
    public override void Invoke(Vector3 position) => Service.PlayDiscreteEffect(Effect.id, position, anchor: null);
}
