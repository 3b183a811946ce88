namespace Skidova.Game.BattleUi;

/// <summary>Shows a hit on the side of the car that faces a position.</summary>
public sealed class VehicleFXDamageHandler(VehicleFXService service) : VehicleFXHandler(service)
{
    // Stands for an attacker who is nowhere: the position is then taken as the direction itself.
    private static readonly Vector3 NoWhere = Vector3.One;

    // Two positions closer than 1e-5 m are the same.
    private const float SameSquared = 1e-10f;

    private VehicleFXAnchorController? anchorController;
    private Transform? center;

    public override void Init(VehicleFXAnchorController anchors)
    {
        anchorController = anchors;
        center = anchors.GetAnchorByType(EffectPlace.Center) is [var first, ..] ? first : null;
    }

    public override void Invoke(Vector3 position)
    {
        if (anchorController is { IsPlugged: true } && center is not null)
        {
            var isNowhere = Vector3.DistanceSquared(position, NoWhere) < SameSquared;
            var direction = isNowhere ? position : position - center.Position;
            Service.PlayDiscreteEffect(Effect.id, direction, anchorController.GetNearestPoint(direction));
        }
    }
}
