namespace Skidova.Content;

/// <summary>What a battle pays. The client shows these figures and the backend grants them.</summary>
public static class BattleRewardRules
{
    /// <param name="drivingXp">What the time spent with a car on the field has earned.</param>
    public static int Experience(GameModeDataBase mode, BattleOutcome outcome, float drivingXp, bool isSequencedMatch)
    {
        var xp = mode.rewards.Xp;
        var bonus = (outcome == BattleOutcome.Victory ? xp.Victory : 0) + (isSequencedMatch ? xp.FightSequence : 0);
        return (int)MathF.Floor(drivingXp + xp.Fight + bonus);
    }

    /// <summary>Nothing for place -1, which stands for a player who is in no team.</summary>
    public static int SoftCurrency(GameModeDataBase mode, BattleOutcome outcome, int placeInTeam)
    {
        var byPlace = outcome == BattleOutcome.Victory ? mode.rewards.Sc.Winners : mode.rewards.Sc.Losers;
        return byPlace.Count == 0 || placeInTeam < 0 ? 0 : AtPlace(byPlace, placeInTeam);
    }

    public static int Details(GameModeDataBase mode, BattleOutcome outcome) =>
        outcome == BattleOutcome.Victory ? mode.rewards.Details.Winners : mode.rewards.Details.Losers;

    public static int Scrap(ScrapRewards rewards, BattleOutcome outcome, int placeInTeam)
    {
        var byPlace = outcome switch
        {
            BattleOutcome.Victory => rewards.Won,
            BattleOutcome.Draw => rewards.Draw,
            _ => rewards.Lost,
        };
        return AtPlace(byPlace, placeInTeam);
    }

    private static int AtPlace(List<int> byPlace, int place) =>
        byPlace[Math.Max(0, Math.Min(place, byPlace.Count - 1))];
}
