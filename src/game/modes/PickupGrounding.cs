namespace Skidova.Game.Modes;

/// <summary>Finds where a coin or a bomb rests above the ground.</summary>
internal static class PickupGrounding
{
    private const float RayStartHeight = 30;
    private const float RayLength = 100;
    private const float RestHeight = 1;

    public static Vector3? Place(Vector3 point)
    {
        var above = point + Vector3.UnitY * RayStartHeight;
        return Physics.Raycast(above, -Vector3.UnitY, out var hit, RayLength, PhysicsConstants.GroundLayerMask)
            ? hit.Point + Vector3.UnitY * RestHeight
            : null;
    }
}
