namespace Skidova.Content;

/// <summary>What a nickname may look like and what changing it costs.</summary>
[KeyOrder("freeAttempts", "validationBottomLimit", "validationUpLimit", "validationExpression", "cost")]
public sealed class ChangeNickSettings : SettingsSection
{
    public int freeAttempts { get; set; }
    public int validationBottomLimit { get; set; }
    public int validationUpLimit { get; set; }
    public string validationExpression { get; set; } = null!;
    public Dictionary<int, int> cost { get; set; } = [];
}
