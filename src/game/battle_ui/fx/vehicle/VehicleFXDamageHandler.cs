namespace Skidova.Game.BattleUi;

/// <summary>Shows a hit on the side of the car that faces a position.</summary>
public sealed class VehicleFXDamageHandler(VehicleFXService service, VehicleFXAnchorController anchorController)
    : VehicleFXHandler(service)
{
    public override void Invoke(Vector3 position)
    {
        if (anchorController.IsPlugged)
        {
            // (1, 1, 1) stands for an attacker who is nowhere.
            var direction = position == Vector3.One ? position : position - anchorController.Center;
            Service.PlayDiscreteEffect(Effect.id, direction, anchorController.GetNearestPoint(direction));
        }
    }
}
