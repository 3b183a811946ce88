namespace Skidova.Game.Vehicle;

/// <summary>Something the battle camera can follow. The limits, in degrees, bound looking around from it.</summary>
public sealed class CameraTarget : Component
{
    public float VerticalAngleLimitUp { get; set; }
    public float VerticalAngleLimitDown { get; set; }
    public float HorizontalAngleLimitLeft { get; set; }
    public float HorizontalAngleLimitRight { get; set; }
}
