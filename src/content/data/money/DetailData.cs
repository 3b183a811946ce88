namespace Skidova.Content;

/// <summary>The parts that one car's upgrades are paid with, or the universal parts.</summary>
[KeyOrder("id", "CarId", "MoneyType")]
public sealed class DetailData : BaseDataWithParameters<int>
{
    /// <summary>-1 for the universal details.</summary>
    public int CarId { get; set; }

    public int MoneyType { get; set; }

    public bool IsUniversal => CarId == -1;
}
