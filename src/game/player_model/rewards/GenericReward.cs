namespace Skidova.Game.MetaModel;

/// <summary>One granted thing.</summary>
public sealed class GenericReward
{
    public RewardType RewardType { get; set; }

    public float Amount { get; set; }

    /// <summary>
    /// For details their id, for a crew member or a car its model, and for scrap the number of chests filled, if any.
    /// </summary>
    public object? CustomData { get; set; }
}
