namespace Skidova.Content;

/// <summary>One device notification. A delay of 0 seconds leaves the delay to its custom handler.</summary>
[KeyOrder("priority", "secondsDelay", "bodyKey", "customDelayHandlerId", "headerKey", "conditions", "formatters")]
[CommonSerializable]
public sealed class LocalNotificationPreset
{
    public int priority { get; set; }
    public int secondsDelay { get; set; }
    public string bodyKey { get; set; } = null!;
    public string customDelayHandlerId { get; set; } = null!;
    public string headerKey { get; set; } = null!;
    public List<string> conditions { get; set; } = [];
    public List<string> formatters { get; set; } = [];
}
