namespace Skidova.Game.Modes;

/// <summary>
/// Works out what the local player has earned in a match. The experience so far is kept in the preferences, so that it
/// survives a reconnect, or a restart into the same match.
/// </summary>
public sealed class RewardController : IGameFeature
{
    public const string MatchGuidPlayerPrefsKey = "RewardController.MatchGuid";
    public const string SavedXpPlayerPrefsKey = "RewardController.Reward.Xp";

    private readonly GameModeDataBase gameMode;
    private readonly FightPlayersController players;
    private readonly string matchGuid;
    private readonly ActiveDrivingTimeController driveController;
    private readonly XpRewardController xpRewardController;
    private bool started;

    public RewardController(GameModeDataBase gameMode, MatchStateModel model, MatchTimelineController timeline)
    {
        this.gameMode = gameMode;
        players = model.Players;
        matchGuid = model.GetSubModel<MatchLifetimeStateModel>().Guid;
        driveController = new ActiveDrivingTimeController(model, timeline);
        xpRewardController = new XpRewardController(gameMode, driveController);
        xpRewardController.SaveRequestedEvent += OnXpSaveRequest;
    }

    public void HandleMatchStarted()
    {
        if (started)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(matchGuid))
        {
            throw new InvalidOperationException("currentMatchGuid cannot be 0 at this point");
        }

        if (Preferences.GetString(MatchGuidPlayerPrefsKey) != matchGuid)
        {
            Preferences.DeleteKey(SavedXpPlayerPrefsKey);
        }

        Preferences.SetString(MatchGuidPlayerPrefsKey, matchGuid);
        xpRewardController.Start(Preferences.GetFloat(SavedXpPlayerPrefsKey));
        started = true;
    }

    public void Update() => driveController.Update();

    public void HandleMatchStopped()
    {
        if (started)
        {
            xpRewardController.Stop();
            OnXpSaveRequest();
            started = false;
        }
    }

    public void Cleanup()
    {
        xpRewardController.Stop();
        DeleteSavedXp();
    }

    /// <returns>Null for an aborted match.</returns>
    public FightResult? CalculateAllReward(MatchStateWrapper matchStateWrapper, bool isSequencedMatch)
    {
        DeleteSavedXp();
        return matchStateWrapper.MatchState switch
        {
            MatchState.Victory => BuildResult(BattleOutcome.Victory, matchStateWrapper, isSequencedMatch),
            MatchState.Defeat => BuildResult(BattleOutcome.Defeat, matchStateWrapper, isSequencedMatch),
            MatchState.Draw => BuildResult(BattleOutcome.Draw, matchStateWrapper, isSequencedMatch),
            _ => null,
        };
    }

    private static void DeleteSavedXp()
    {
        Preferences.DeleteKey(MatchGuidPlayerPrefsKey);
        Preferences.DeleteKey(SavedXpPlayerPrefsKey);
    }

    private void OnXpSaveRequest() => Preferences.SetFloat(SavedXpPlayerPrefsKey, xpRewardController.GetSavableXp());

    private FightResult BuildResult(BattleOutcome outcome, MatchStateWrapper verdict, bool isSequencedMatch)
    {
        var self = players.LocalPlayer!;
        var place = players.TeamsController.GetPlaceInTeam();
        var scrapRewards = ContentManager.Instance.Map.ScrapSettingsData.ScrapRewards;
        return new FightResult
        {
            RewardXP = xpRewardController.CalculateReward(outcome, isSequencedMatch),
            RewardSC = BattleRewardRules.SoftCurrency(gameMode, outcome, place),
            RewardScrap = BattleRewardRules.Scrap(scrapRewards, outcome, verdict.PlaceInTeam),
            RewardDetails = BattleRewardRules.Details(gameMode, outcome),
            MatchStateWrapper = verdict,
            CarId = self.Car.CarId,
            Kills = self.Stat.Kills,
            Deaths = self.Stat.Deaths,
            Score = self.Score,
            Team = self.Team,
            PlaceInTeam = place,
            Distance = (int)self.Stat.Distance,
            UsedAbilities = new(self.Stat.UsedAbilities),
        };
    }
}
