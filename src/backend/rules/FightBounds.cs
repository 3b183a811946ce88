using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>
/// Brings a reported battle down to what its length and its players allow, by rules that no honest player can beat:
/// a car is out of play for the whole respawn countdown after each death, two ability uses are at least the global
/// cooldown apart, and experience comes from driving time.
/// </summary>
internal static class FightBounds
{
    /// <summary>For a client that hears of the end a moment after the room does.</summary>
    private const double SlackSeconds = 2;

    private const string RespawnSettings = "interactiveRespawnSettings";
    private const string RespawnTime = "interactiveRespawnTime";

    public static void Apply(
        AccountChange change, FightResultT result, GameModeDataBase mode, BattleOutcome outcome, Attendance played)
    {
        var seconds = played.Seconds + SlackSeconds;
        var drivingXp = (float)(seconds * mode.rewards.Xp.TimePerSecond);
        result.RewardXp = Math.Min(result.RewardXp, BattleRewardRules.Experience(mode, outcome, drivingXp, true));
        result.Distance = Math.Min(result.Distance, Times(seconds * change.Rules.Own.FightLimits.MetresPerSecond));

        var respawn = change.Content.GameSettingsStorage.GetVoByKey(RespawnSettings)?.gameSettings ?? [];
        if (respawn.GetValueOrDefault(RespawnTime) is > 0 and var respawnSeconds)
        {
            // Each car can die once at the start and once after every countdown.
            var lives = 1 + Times(seconds / respawnSeconds);
            result.Deaths = Math.Min(result.Deaths, lives);
            result.Kills = Math.Min(result.Kills, Math.Max(0, played.Rivals) * lives);
        }

        if (change.Content.FightSettingsData.globalCooldown is > 0 and var cooldown)
        {
            var uses = 1 + Times(seconds / cooldown);
            result.Abilities.ForEach(use => use.Count = Math.Min(use.Count, uses));
        }
    }

    private static int Times(double count) => (int)Math.Min(Math.Floor(count), int.MaxValue);
}
