namespace Skidova.Content;

/// <summary>One row of the level table.</summary>
[KeyOrder("id", "levelIndex", "levelExpDelta")]
public sealed class ProgressData : BaseDataWithParameters<int>
{
    public int levelIndex { get; set; }

    /// <summary>The experience from the start of the previous level to the start of this one.</summary>
    public int levelExpDelta { get; set; }
}
