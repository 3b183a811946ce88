namespace Skidova.Game.Vehicle;

/// <summary>Pulls the camera in while a wall stands between it and the car, and lets it out again.</summary>
internal sealed class CameraAntiClipping(Camera camera, Transform anchor, IReadOnlyDictionary<string, float> values)
{
    private readonly Vector3 planeFactors =
        new(values["clipPlaneFactorX"], values["clipPlaneFactorY"], values["clipPlaneFactorZ"]);

    private readonly Vector3 closestOffset = new(0, values["carCameraHeight"], -values["carCameraDistance"]);
    private readonly float clipSpeed = values["clipSpeedZ"];
    private readonly float returnSpeed = values["clipReturnSpeedZ"];

    // -1 for the lower left corner of the near plane, 1 for the lower right.
    private int lastHitSide = -1;

    /// <summary>Moves the anchor for one physics step; true when the way to its usual offset is clear.</summary>
    public bool Step(Vector3 focus, Vector3 usualOffset)
    {
        var offset = anchor.LocalPosition;
        for (var side = -1; side <= 1; side += 2)
        {
            if (IsBlocked(focus, side))
            {
                lastHitSide = side;
                Approach(offset, closestOffset, clipSpeed);
                return false;
            }
        }

        anchor.LocalPosition = usualOffset with { X = offset.X };
        var isClear = !IsBlocked(focus, lastHitSide);
        Approach(offset, usualOffset, isClear ? returnSpeed : 0);
        return isClear;
    }

    private bool IsBlocked(Vector3 focus, int side)
    {
        var half = camera.HalfExtent(camera.Aspect);
        var corner = new Vector3(half.X * side, -half.Y, 1) * camera.NearClipPlane * planeFactors;
        return Physics.Linecast(focus, anchor.TransformPoint(corner), PhysicsConstants.ObstaclesAndGroundLayerMask);
    }

    private void Approach(Vector3 from, Vector3 to, float speed) =>
        anchor.LocalPosition = Vector3.MoveTowards(from, to with { X = from.X }, speed * Time.FixedStep);
}
