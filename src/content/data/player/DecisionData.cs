namespace Skidova.Content;

/// <summary>A reward that the player picks from several.</summary>
[KeyOrder("id", "decisionItems")]
public sealed class DecisionData : BaseDataWithParameters<int>
{
    public List<DecisionItemData> decisionItems { get; set; } = [];
}
