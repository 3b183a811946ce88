namespace Skidova.Content;

/// <summary>The kinds of thing that a chest can give.</summary>
public enum RewardType
{
    SpecificDetails,
    RandomDetails,
    SlotDetails,
    Soft,
    Hard,
    Fortune,
    Crypto,
    Experience,
    Chest,
    Nothing,
    Disciple,
    Car,
    Scrap,
}
