namespace Skidova.Engine;

/// <summary>The kind of system that the game runs on.</summary>
public enum DevicePlatform
{
    Unknown,
    Editor,
    Android,
    Ios,
}
