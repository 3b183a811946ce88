namespace Skidova.Content;

/// <summary>A reward that the player picks from several.</summary>
public sealed class DecisionData : BaseDataWithParameters<int>
{
    public List<DecisionItemData> decisionItems { get; set; } = [];
}
