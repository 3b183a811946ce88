/*
 * Takes a client's battle report through checks, trimming and payment, in an order that matters.
 * Apply refuses a report with an unknown map or outcome, an unowned car or a negative count, then
 * CloseFight finds the battle in the account and marks it paid. FightBounds and Limit lower the
 * figures inside the result object itself, so Pay, Count and Deeds must come after them. A Refusal
 * at any step ends the request and undoes what earlier steps changed, the paid mark included.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>Checks a player's report of a battle against his seat in it, and pays for it once.</summary>
internal static class FightResults
{
    public static void Apply(AccountChange change, FightResultT result)
    {
        // An unknown map and a map without a mode both leave the mode null, and so end in the same
        // refusal.
        var map = change.Content.GameMapsStorage.GetVoByKey(result.GameMapId);
        var mode = map?.GameModeData ?? throw new Refusal("No such map");
        var outcome = result.FinishState switch
        {
            FinishState.Victory => BattleOutcome.Victory,
            FinishState.Defeat => BattleOutcome.Defeat,
            FinishState.Draw => BattleOutcome.Draw,
            _ => throw new Refusal("No such outcome"),
        };
        Refusal.Unless(change.Account.Cars.ContainsKey(result.CarId), "The car is not owned");
        // The later caps use Math.Min, which bounds a number only from above, so a negative count
        // would pass them and lower the account's totals.
        Refusal.Unless(
            result is { RewardXp: >= 0, Kills: >= 0, Deaths: >= 0, Distance: >= 0 }
            && result.Abilities.TrueForAll(use => use.Count >= 0),
            "A count is negative");

        // A developer's made-up battle has no attendance to measure by, so it skips the bounds
        // that depend on time and meets only the fixed ones in Limit.
        if (CloseFight(change, result) is { } played)
        {
            FightBounds.Apply(change, result, mode, outcome, played);
        }

        Limit(change, result);
        Pay(change, result, mode, outcome);
        Count(change.Account.Stats, result);
        DailyTasks.RenewIfDue(change);
        DailyTasks.Advance(change, Deeds(result, mode));
    }

    /// <summary>
    /// What the player's seat saw of the battle, which must have been entered and be over. Null for a made-up battle,
    /// which only a developer may report.
    /// </summary>
    private static Attendance? CloseFight(AccountChange change, FightResultT result)
    {
        var fights = change.Account.Fights;
        // The index is kept, not just the fight, because the paid entry has to be written back to
        // the same place in the list.
        var position = fights.FindIndex(fight => fight.MatchGuid == result.FightId);
        if (position < 0)
        {
            Refusal.Unless(change.Rules.Developer, "The player was in no such battle");
            return null;
        }

        var fight = fights[position];
        Refusal.Unless(!fight.IsPaid, "The battle is already paid");
        Refusal.Unless(fight.MapId == result.GameMapId && fight.Team == result.Team, "The battle was another");
        var played = fight.Played ?? throw new Refusal("The player did not play in the battle");
        // PayableAt is compared with the current time in Unix milliseconds; a report at that very
        // millisecond is accepted.
        Refusal.Unless(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() >= played.PayableAt, "The battle is not over");
        // The mark goes on a copy that replaces the list entry, and it makes a second report of
        // the same battle fail the IsPaid check above.
        fights[position] = fight with { IsPaid = true };
        return played;
    }

    private static void Limit(AccountChange change, FightResultT result)
    {
        var limits = change.Rules.Own.FightLimits;
        result.Kills = Math.Min(result.Kills, limits.Kills);
        result.Deaths = Math.Min(result.Deaths, limits.Kills);
        result.Distance = Math.Min(result.Distance, limits.Distance);
        // Empty uses go before duplicates do, so the first positive entry for an id stays: counts
        // of 0, 3 and 5 for one ability leave 3. Without this, each duplicate would get the whole
        // cap and Count would add them up.
        result.Abilities =
        [
            .. result.Abilities
                .Where(use => use.Count > 0 && change.Content.ModuleImpactStorage.Objects.ContainsKey(use.Id))
                .DistinctBy(use => use.Id),
        ];
        result.Abilities.ForEach(use => use.Count = Math.Min(use.Count, limits.AbilityUses));
    }

    private static void Pay(AccountChange change, FightResultT result, GameModeDataBase mode, BattleOutcome outcome)
    {
        long multiplier = 1;
        // One unit of Fortune is used up per paid battle while any is left. With a modificator of
        // 3, a reward of 200 experience becomes 600; without Fortune it stays 200.
        if (change.Balance(MoneyType.Fortune) > 0)
        {
            change.Spend(MoneyType.Fortune, 1);
            multiplier = change.Content.SettingsData.advertSettings.fortuneRewardModificator;
        }

        var scrap = BattleRewardRules.Scrap(change.Content.ScrapSettingsData.ScrapRewards, outcome, result.Place);
        change.RestatesExperience = true;
        change.GrantExperience(multiplier * result.RewardXp);
        change.GrantMoney(MoneyType.Soft, multiplier * BattleRewardRules.SoftCurrency(mode, outcome, result.Place));
        change.GrantScrap(multiplier * scrap);

        // The result window shows details without the multiplier.
        change.GrantCarDetails(result.CarId, BattleRewardRules.Details(mode, outcome));
    }

    private static void Count(AccountStats stats, FightResultT result)
    {
        stats.Fights++;
        // A car with no earlier battle reads as 0, so its first one writes 1.
        stats.FightsByCar[result.CarId] = stats.FightsByCar.GetValueOrDefault(result.CarId) + 1;
        stats.Victories += OneIf(result.FinishState == FinishState.Victory);
        stats.Kills = AccountChange.Sum(stats.Kills, result.Kills);
        stats.Deaths = AccountChange.Sum(stats.Deaths, result.Deaths);
        stats.Distance = AccountChange.Sum(stats.Distance, result.Distance);
        stats.BestKills = Math.Max(stats.BestKills, result.Kills);
        foreach (var use in result.Abilities)
        {
            stats.AbilityUses[use.Id] = AccountChange.Sum(stats.AbilityUses.GetValueOrDefault(use.Id), use.Count);
        }
    }

    /// <summary>
    /// Built from the trimmed result, with conditions turned into 1 or 0 so that an unmet one adds
    /// nothing. Place counts from zero, so 0 is the first place.
    /// </summary>
    private static Dictionary<string, int> Deeds(FightResultT result, GameModeDataBase mode) => new()
    {
        ["fights"] = 1,
        ["victories"] = OneIf(result.FinishState == FinishState.Victory),
        ["kills"] = result.Kills,
        ["distance"] = result.Distance,
        ["abilities"] = result.Abilities.Sum(use => use.Count),
        ["firstPlaces"] = OneIf(result.Place == 0),
        ["coinsFights"] = OneIf(mode.Type == GameModeType.Coins),
        ["deathmatchFights"] = OneIf(mode.Type == GameModeType.TeamDeathmatch),
    };

    private static int OneIf(bool condition) => condition ? 1 : 0;
}
