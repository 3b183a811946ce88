namespace Skidova.Content;

/// <summary>Texts shared by all abilities.</summary>
[KeyOrder("availabilityLocalizationCode")]
public sealed class AbilitySettings : SettingsSection
{
    public string availabilityLocalizationCode { get; set; } = null!;
}
