namespace Skidova.Game.BattleUi;

/// <summary>The points of one car on which effects sit.</summary>
public sealed class VehicleFXAnchorController
{
    private readonly Dictionary<EffectPlace, Transform[]> anchors = [];
    private Transform centerAnchor = null!;
    private List<Transform> damagePoints = [];

    public bool IsPlugged => anchors.Count > 0;

    public Vector3 Center => centerAnchor.Position;

    public void Init(DynamicBodyModuleModel body, DynamicWeaponModuleModel weapon)
    {
        (centerAnchor, damagePoints) = (body.CenterAnchor, body.DamagePoints);
        anchors[EffectPlace.Center] = [body.CenterAnchor];
        anchors[EffectPlace.VisualCenter] = [body.VisualCenterAnchor];
        anchors[EffectPlace.Wheels] = [.. body.WheelEffectPoints];
        anchors[EffectPlace.Barrel] = [.. weapon.Barrel];
        anchors[EffectPlace.Turret] = [body.WeaponMountPoint];
        anchors[EffectPlace.Trunk] = [body.TrunkPoint];
    }

    public void DeInit() => anchors.Clear();

    /// <summary>A place without points of its own is the centre. A car that is not in the world has none.</summary>
    public Transform[] GetAnchorByType(EffectPlace place) =>
        anchors.GetValueOrDefault(place) ?? anchors.GetValueOrDefault(EffectPlace.Center, []);

    public Transform GetPointFacing(Vector3 position) => GetNearestPoint(position - Center);

    /// <summary>The damage point most nearly in a direction from the centre; without any, the centre.</summary>
    public Transform GetNearestPoint(Vector3 direction)
    {
        var (nearest, least) = (damagePoints.Count > 0 ? damagePoints[0] : centerAnchor, float.MaxValue);
        foreach (var point in damagePoints)
        {
            var angle = GetAngleForPoint(point, direction);
            if (angle < least)
            {
                (nearest, least) = (point, angle);
            }
        }

        return nearest;
    }

    /// <returns>Degrees.</returns>
    public float GetAngleForPoint(Transform point, Vector3 direction) =>
        Vector3.Angle(point.Position - Center, direction);
}
