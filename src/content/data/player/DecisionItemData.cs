namespace Skidova.Content;

/// <summary>One option of a decision.</summary>
[KeyOrder("configName", "itemId")]
[CommonSerializable]
public sealed class DecisionItemData
{
    public DecisionItemConfigName configName { get; set; }
    public int itemId { get; set; }
}
