/*
 * Builds a sprite path from the statistic's picture name and the place, with places above 3
 * sharing the picture of place 3. A statistic without a picture name, such as coins, gives null.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Finds the medal for a place in a statistic.</summary>
public static class MedalResourceHelper
{
    private const int MaxPlace = 3;

    public static Sprite? GetMedalImage(BattleResultStat stat, int place)
    {
        var medal = stat switch
        {
            BattleResultStat.Kills => "kill",
            BattleResultStat.Assists => "assist",
            BattleResultStat.Damage => "damage",
            BattleResultStat.Death => "deaths",
            BattleResultStat.Points => "place",
            _ => null,
        };
        // Kills at place 5 load "UIRewards/kill_3", and at the best place, 0, "UIRewards/kill_0".
        return medal is null ? null : Sprite.Load($"UIRewards/{medal}_{Math.Min(place, MaxPlace)}");
    }
}
