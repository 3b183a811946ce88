/*
 * Turns per-level experience deltas into running totals and answers lookups both ways.
 * PostInitialization must run first, since it fills the map and the last-row values that StartOf
 * reads.
 */
namespace Skidova.Content;

/// <summary>The level table, continued past its last row in equal steps.</summary>
public sealed class ProgressStorage() : BaseDataStorageIntKeyed<ProgressData>("progress")
{
    private readonly Dictionary<int, int> levelIndexToExperienceMap = [];
    private int theBiggestLevelIndex;
    private int theBiggestLevelExperience;

    private static int StepPastTable => ContentManager.Instance.Map.SettingsData.progressSettings.invariableXpDelta;

    /// <summary>The experience at which a zero-based level starts.</summary>
    public int GetExperienceByLevelIndex(int levelIndex) => int.CreateSaturating(StartOf(levelIndex));

    /// <summary>The one-based level that this much experience reaches.</summary>
    public int GetLevelIndexByExperience(int experience)
    {
        // With starts 0, 100 and 250 for levels 0 to 2, experience 250 passes levels 1 and 2 and
        // gives 3. Past the table the loop goes on only with a positive step, as otherwise the
        // start would never rise above the experience.
        var level = 1;
        while (StartOf(level) <= experience && (level <= theBiggestLevelIndex || StepPastTable > 0))
        {
            level++;
        }

        return level;
    }

    /// <summary>The zero-based level that this much experience reaches.</summary>
    public int GetLevelIndexByExperienceForGUI(int experience) => GetLevelIndexByExperience(experience) - 1;

    public override void PostInitialization() => CreateCache();

    /// <summary>
    /// Computed as long so that far levels cannot overflow. With a last row of level 2 at 250 and a
    /// step of 200, level 4 starts at 250 + 2 * 200 = 650.
    /// </summary>
    private long StartOf(int levelIndex) =>
        levelIndexToExperienceMap.TryGetValue(levelIndex, out var start)
            ? start
            : theBiggestLevelExperience + ((long)levelIndex - theBiggestLevelIndex) * StepPastTable;

    private void CreateCache()
    {
        levelIndexToExperienceMap.Clear();
        theBiggestLevelIndex = 0;
        theBiggestLevelExperience = 0;
        if (Objects.Count == 0)
        {
            throw new SerializationException("The level table has no rows.");
        }

        // Rows are sorted because each start is the sum of all deltas so far. A repeated
        // levelIndex makes Add throw.
        foreach (var row in Objects.Values.OrderBy(row => row.levelIndex))
        {
            theBiggestLevelIndex = row.levelIndex;
            theBiggestLevelExperience += row.levelExpDelta;
            levelIndexToExperienceMap.Add(row.levelIndex, theBiggestLevelExperience);
        }
    }
}
