/*
 * Plain values of the progress section, computed on by nothing here and reached through
 * SettingsData.progressSettings.
 */
namespace Skidova.Content;

/// <summary>Experience past the level table, and which chest each level grants.</summary>
[KeyOrder("invariableXpDelta", "xChest", "xfactor", "yChest", "yfactor", "zChest", "zfactor", "overrideChestByLevel")]
public sealed class ProgressSettings : SettingsSection
{
    public int invariableXpDelta { get; set; }
    public int xChest { get; set; }
    public int xfactor { get; set; }
    public int yChest { get; set; }
    public int yfactor { get; set; }
    public int zChest { get; set; }
    public int zfactor { get; set; }
    /// <summary>
    /// Starts empty, so a lookup by level has to allow for a level that has no entry.
    /// </summary>
    public Dictionary<int, int> overrideChestByLevel { get; set; } = [];
}
