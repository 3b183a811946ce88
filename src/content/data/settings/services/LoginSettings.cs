namespace Skidova.Content;

/// <summary>The lowest application version that may log in.</summary>
[KeyOrder("requiredVersion")]
public sealed class LoginSettings : SettingsSection
{
    public string requiredVersion { get; set; } = null!;
}
