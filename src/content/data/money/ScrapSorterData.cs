namespace Skidova.Content;

/// <summary>One step of the scrap sorter.</summary>
[KeyOrder("id", "Cost", "Order")]
public sealed class ScrapSorterData : BaseDataWithParameters<int>
{
    public Dictionary<int, int> Cost { get; set; } = [];
    public int Order { get; set; }
}
