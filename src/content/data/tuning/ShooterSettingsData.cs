namespace Skidova.Content;

/// <summary>A named group of shooting tuning values.</summary>
[KeyOrder("id", "shooterSettings")]
public sealed class ShooterSettingsData : BaseDataWithParameters<string>
{
    public Dictionary<string, float> shooterSettings { get; set; } = [];
}
