namespace Skidova.Content;

/// <summary>Plays effects while a value of the player's car lies in one of its bands.</summary>
[KeyOrder("id", "type", "ranges", "selfInfluences", "cloneInfluences")]
public sealed class PlayerTriggerData : BaseDataWithParameters<int>
{
    public PlayerTriggerType type { get; set; }
    public List<PlayerTriggerRangeData> ranges { get; set; } = [];

    /// <summary>For each band, the effect that the player sees.</summary>
    public List<int> selfInfluences { get; set; } = [];

    /// <summary>For each band, the effect that the others see.</summary>
    public List<int> cloneInfluences { get; set; } = [];
}
