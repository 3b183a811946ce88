namespace Skidova.Content;

/// <summary>One slot of a chest, which gives one of its alternatives.</summary>
[KeyOrder("chestPositionVariants")]
[CommonSerializable]
public sealed class ChestPosition
{
    public List<ChestPositionVariant> chestPositionVariants { get; set; } = [];
}
