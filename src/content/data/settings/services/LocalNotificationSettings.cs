namespace Skidova.Content;

/// <summary>Device notifications, and the smallest delay of any of them in seconds.</summary>
[KeyOrder("fixedDelay", "notifications")]
public sealed class LocalNotificationSettings : SettingsSection
{
    public int fixedDelay { get; set; }
    public List<LocalNotificationPreset> notifications { get; set; } = [];
}
