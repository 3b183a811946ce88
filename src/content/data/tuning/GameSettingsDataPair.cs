namespace Skidova.Content;

/// <summary>One named value of a tuning group.</summary>
public sealed class GameSettingsDataPair
{
    public string gameSettingId { get; set; } = "";
    public float gameSettingValue { get; set; }
}
