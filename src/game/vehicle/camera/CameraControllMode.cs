namespace Skidova.Game.Vehicle;

/// <summary>Which of the application's cameras is in use.</summary>
public enum CameraControllMode
{
    None,
    Meta,
    Match,
}
