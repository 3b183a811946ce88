/*
 * Checks the two lookups that turn experience into a level and a level into a chest, each with
 * settings written straight into Map.SettingsData, which the storages must read at the time of the
 * call.
 */
namespace Skidova.Content.Tests;

/// <summary>Levels and their chests, from experience.</summary>
public class ProgressTests : DataTest
{
    /// <summary>
    /// Levels start at 100 and 300, then every step: 800 gives level 4 with a step of 500. The
    /// largest int must not overflow the sum past 2,000,000,300, and a step of zero or less must
    /// end at level 3 and not loop.
    /// </summary>
    [Theory]
    [InlineData(500, 99, 1)]
    [InlineData(500, 100, 2)]
    [InlineData(500, 799, 3)]
    [InlineData(500, 800, 4)]
    [InlineData(1_000_000_000, int.MaxValue, 5)]
    [InlineData(0, 5000, 3)]
    [InlineData(-10, 5000, 3)]
    public void ExperienceReachesALevelWithinTheTableAndPastIt(int stepPastTable, int experience, int level)
    {
        // The rows are summed by level, whatever their ids and their order in the text.
        Load(("progress", """
            {'id': 1, 'levelIndex': 2, 'levelExpDelta': 200}, {}, {'id': 9, 'levelIndex': 1, 'levelExpDelta': 100}
            """));
        Map.SettingsData.progressSettings.invariableXpDelta = stepPastTable;

        Assert.Equal(level, Map.ProgressStorage.GetLevelIndexByExperience(experience));
    }

    /// <summary>
    /// The factors divide the index plus one: 19 counts as 20, where z beats y, and 9 as 10, which
    /// is overridden. A zfactor of 0 matches nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1)]
    [InlineData(5, 3, 2)]
    [InlineData(5, 19, 3)]
    [InlineData(5, 9, 77)]
    [InlineData(0, 4, 1)]
    public void ALevelsChestGoesByOverrideAndThenByMultiples(int zfactor, int levelIndex, int chestId)
    {
        Map.SettingsData.progressSettings = new ProgressSettings
        {
            xChest = 1,
            yChest = 2,
            zChest = 3,
            yfactor = 2,
            zfactor = zfactor,
            overrideChestByLevel = { [10] = 77 },
        };

        Assert.Equal(chestId, Map.ChestStorage.GetChestIdByLevelId(levelIndex));
    }
}
