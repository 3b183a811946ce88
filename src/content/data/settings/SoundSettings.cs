namespace Skidova.Content;

/// <summary>The ids of game-wide sounds, and the seconds over which a stopped effect sound fades.</summary>
[KeyOrder("autodriveActiveSoundId", "mainThemeId", "matchFoundId", "fadeTime")]
public sealed class SoundSettings : SettingsSection
{
    public int autodriveActiveSoundId { get; set; }
    public int mainThemeId { get; set; }
    public int matchFoundId { get; set; }
    public float fadeTime { get; set; }
}
