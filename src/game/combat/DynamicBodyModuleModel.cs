// PENDING
namespace Skidova.Game.Combat;

/// <summary>The anchors of a car's body model.</summary>
public sealed class DynamicBodyModuleModel : Component
{
    public required Transform WeaponMountPoint { get; init; }
}
