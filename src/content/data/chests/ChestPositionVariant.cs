/*
 * Pairs a reward id with float weights and integer quantity bounds, as one entry in the
 * chestPositionVariants list of a ChestPosition.
 */
namespace Skidova.Content;

/// <summary>One weighted alternative of a chest's slot.</summary>
[KeyOrder("rewardId", "baseWeight", "minQuantity", "maxQuantity", "additionalWeight")]
[CommonSerializable]
public sealed class ChestPositionVariant
{
    public int rewardId { get; set; }
    public float baseWeight { get; set; }
    public int minQuantity { get; set; }
    public int maxQuantity { get; set; }
    public float additionalWeight { get; set; }
}
