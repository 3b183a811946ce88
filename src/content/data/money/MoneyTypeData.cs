namespace Skidova.Content;

/// <summary>A currency, or anything else of which the player holds a count.</summary>
[KeyOrder("id", "whereToGetTip", "notEnoughHint", "name", "icon", "picture")]
[CommonSerializable]
public sealed class MoneyTypeData : BaseDataWithParameters<int>
{
    public string whereToGetTip { get; set; } = "";
    public string notEnoughHint { get; set; } = "";
    public string name { get; set; } = "";
    public int icon { get; set; }
    public int picture { get; set; }
}
