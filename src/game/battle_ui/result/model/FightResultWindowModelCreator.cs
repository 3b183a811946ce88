/*
 * Turns a match's players and fight result into the model behind the result window. CreateModel
 * finds the current match and passes its roster to GetStatModel, which has GetBattlePlayers
 * prepare each team and GetEndBattleReward the local player's reward. Describe copies the numbers
 * out of each FightPlayer, so the lists do not follow later changes in the match.
 */
namespace Game.State;

/// <summary>Takes the snapshot of a match that the result window and the scoreboard show.</summary>
public sealed class FightResultWindowModelCreator(ISubsystemProvider subsystemProvider)
{
    private const int TotalLift = 100;

    /// <summary>One team in display order, with places counted within it.</summary>
    public List<BattleResultPlayer> GetBattlePlayers(
        List<FightPlayer> teamFightPlayers, CoinsModel? coinsModel, bool ally)
    {
        var players = teamFightPlayers.ConvertAll(player => Describe(player, coinsModel, ally));
        BattleResultPlayersSorter.SetStatPlaces(players);
        BattleResultPlayersSorter.Sort(players);
        foreach (var (index, player) in players.Index())
        {
            // The index is final only after sorting, so it is assigned last; the places depend on
            // values alone and not on the order of the list.
            player.Index = index;
        }

        return players;
    }

    /// <summary>
    /// A car missing from the inventory counts as 0 grades. The scrap reward fills both BattleLift
    /// and ScrapAmount, so 40 scrap gives 40 in each, and the reward page's scrap row appears
    /// exactly when there is scrap to show.
    /// </summary>
    public BattleResultReward GetEndBattleReward(
        FightPlayer selfPlayer, PlayerModel playerModel, FightResult fightResult) => new(
        selfPlayer.Name,
        Grades: playerModel.Inventory.GetPlayerCar(selfPlayer.Car.CarId)?.GetInstalledGradesCount() ?? 0,
        CurrentLift: 0,
        BattleLift: fightResult.RewardScrap,
        TotalLift,
        fightResult.RewardXP,
        fightResult.RewardDetails,
        fightResult.RewardSC,
        fightResult.RewardScrap,
        selfPlayer.Car.CarId);

    public BattleResultWindowModel CreateModel(MatchState finishState, FightResult fightResult, GameMapData gameMapData)
    {
        var match = subsystemProvider.GetSubsystem<MatchController>();
        var roster = match.Model.Players;
        // Outside the coins mode this stays null, which gives each player 0 coins and a false
        // IsCoinsMode.
        var coins = match.GameMapData.gameModeType == GameModeType.Coins ? match.Model.GetSubModel<CoinsModel>() : null;
        return GetStatModel(roster, roster.LocalPlayer!, coins, finishState, fightResult, gameMapData);
    }

    public BattleResultWindowModel GetStatModel(
        FightPlayersController playersController,
        FightPlayer selfPlayer,
        CoinsModel? coinsModel,
        MatchState matchState,
        FightResult fightResult,
        GameMapData gameMapData)
    {
        var allies = GetBattlePlayers(playersController.TeamsController.GetAllies(), coinsModel, ally: true);
        var enemies = GetBattlePlayers(playersController.TeamsController.GetEnemies(), coinsModel, ally: false);
        var playerModel = subsystemProvider.GetSubsystem<GameplayModel>().PlayerModel;
        var reward = GetEndBattleReward(selfPlayer, playerModel, fightResult);
        // Places and indexes are counted per team, so they start again with the enemies: after
        // five allies, the first enemy is at position 5 of this list but has Index 0.
        List<BattleResultPlayer> players = [.. allies, .. enemies];
        return new BattleResultWindowModel(subsystemProvider, players, matchState, reward, gameMapData);
    }

    private static BattleResultPlayer Describe(FightPlayer player, CoinsModel? coinsModel, bool ally)
    {
        var described = new BattleResultPlayer(
            player.Name,
            player.AvatarId,
            ally,
            player.SymbolId,
            player.IsSelf,
            player.Team,
            IsCoinsMode: coinsModel is not null,
            player.Car.CarId);
        var (stat, coins) = (player.Stat, coinsModel?.GetCoinsOnPlayer(player.FightId) ?? 0);
        // SetStats replaces the whole stats object, along with any places stored in it, so it has
        // to come before SetStatPlaces.
        described.SetStats(stat.Kills, stat.Deaths, stat.Assists, stat.Damage, coins, player.Score);
        return described;
    }
}
