namespace Skidova.Game.Combat;

/// <summary>Sits on the root of a car's body template and names its wheels and anchors.</summary>
public sealed class DynamicBodyModuleModel : Component
{
    public required Transform CenterAnchor { get; init; }

    /// <summary>The centre for effects that lean with the body; the plain centre unless set.</summary>
    public Transform VisualCenterAnchor
    {
        get => field ?? CenterAnchor;
        init;
    }

    /// <summary>The part that leans in turns: everything but the wheels.</summary>
    public required Transform VisualBodyAnchor { get; init; }

    public required Transform TrunkPoint { get; init; }

    public required Transform WeaponMountPoint { get; init; }

    public required List<Transform> WheelEffectPoints { get; init; }

    public required List<Transform> DamagePoints { get; init; }

    /// <summary>The wheels in the order front right, front left, rear left, rear right.</summary>
    public required List<BouncyVehicleWheelSettings> Knuckles { get; init; }
}
