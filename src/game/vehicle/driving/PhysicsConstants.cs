namespace Skidova.Game.Vehicle;

/// <summary>The units and ray layers that cars and the camera share.</summary>
public static class PhysicsConstants
{
    public const float MsToKmh = 3.6f;
    public const float KmhToMs = 1 / MsToKmh;
    public const string GroundLayer = "Cliffs";
    public const string ObstaclesLayer = "Obstacles";

    public static int GroundLayerMask { get; } = Layers.Mask(GroundLayer);

    public static int ObstaclesAndGroundLayerMask { get; } = Layers.Mask(ObstaclesLayer, GroundLayer);
}
