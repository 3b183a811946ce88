/*
 * Ties the stages of a match to the experience count and builds the final result. HandleMatchReady
 * must come first, since it creates the calculators that starting, stopping and rewarding rely on.
 * HandleMatchStarted resumes from the stored experience if it was saved under the same match guid.
 * From then on the total is saved at car changes, through SaveRequestedEvent, and once more when
 * the match stops. Calculating the reward and Cleanup both delete the stored values.
 */
namespace Skidova.Game.Modes;

/// <summary>
/// Works out what the local player has earned in a match. The experience so far is kept in the preferences, so that it
/// survives a reconnect, or a restart into the same match.
/// </summary>
public sealed class RewardController : IGameFeature
{
    public const string MatchGuidPlayerPrefsKey = "RewardController.MatchGuid";
    public const string SavedXpPlayerPrefsKey = "RewardController.Reward.Xp";

    private readonly MatchStateModel model;
    private readonly GameModeDataBase gameMode;
    private readonly MatchTimelineController matchTimelineController;
    private readonly MatchLifetimeStateModel matchStateModel;
    private readonly List<ActiveDrivingTimeController> driveControllers = new(2);
    private XpRewardController? xpRewardController;
    private bool started;

    public RewardController(GameModeDataBase gameMode, MatchStateModel model, MatchTimelineController timeline)
    {
        this.model = model;
        this.gameMode = gameMode;
        matchTimelineController = timeline;
        matchStateModel = model.GetSubModel<MatchLifetimeStateModel>();
    }

    /// <summary>Builds the calculators afresh for each connection; those of earlier ones stay stopped.</summary>
    public void HandleMatchReady()
    {
        var driveController = new ActiveDrivingTimeController(model, matchTimelineController);
        // Controllers of earlier connections stay in the list until Cleanup, and Update does
        // nothing on those that are stopped.
        driveControllers.Add(driveController);
        xpRewardController = new XpRewardController(gameMode, driveController);
    }

    public void HandleMatchStarted()
    {
        if (started)
        {
            return;
        }

        var storedGuid = Preferences.GetString(MatchGuidPlayerPrefsKey);
        var matchGuid = matchStateModel.Guid;
        // Without a guid the saved experience could not be tied to a match, so this throws before
        // the preferences are changed.
        if (string.IsNullOrWhiteSpace(matchGuid))
        {
            throw new InvalidOperationException("currentMatchGuid cannot be 0 at this point");
        }

        // Experience saved under another guid belongs to a different match and is dropped before
        // it can be read below. If the guid is the same, a player with 40 saved goes on from 40.
        if (!string.Equals(storedGuid, matchGuid, StringComparison.Ordinal))
        {
            Preferences.DeleteKey(SavedXpPlayerPrefsKey);
        }

        Preferences.SetString(MatchGuidPlayerPrefsKey, matchGuid);
        var startXp = Preferences.GetFloat(SavedXpPlayerPrefsKey);
        var xp = Xp;
        // Subscribed before Start, because a car already on the field makes Start request a save
        // at once.
        xp.SaveRequestedEvent += OnXpSaveRequest;
        xp.Start(startXp);
        started = true;
    }

    public void Update() => driveControllers.ForEach(driveController => driveController.Update());

    public void HandleMatchStopped()
    {
        if (started)
        {
            Xp.SaveRequestedEvent -= OnXpSaveRequest;
            Xp.Stop();
            // Comes after Stop, which has just added the last seconds to the total. The handler is
            // already unsubscribed, so it is called directly.
            OnXpSaveRequest();
            started = false;
        }
    }

    public void Cleanup()
    {
        DeleteSavedXp();
        // Clear collects the remaining seconds but requests no save, so the keys deleted above are
        // not written again.
        xpRewardController?.Clear();
        driveControllers.Clear();
    }

    /// <returns>Null for an aborted match.</returns>
    public FightResult? CalculateAllReward(MatchStateWrapper matchStateWrapper, bool isSequencedMatch)
    {
        var result = matchStateWrapper.MatchState switch
        {
            MatchState.Victory => BuildResult(BattleOutcome.Victory, matchStateWrapper, isSequencedMatch),
            MatchState.Defeat => BuildResult(BattleOutcome.Defeat, matchStateWrapper, isSequencedMatch),
            MatchState.Draw => BuildResult(BattleOutcome.Draw, matchStateWrapper, isSequencedMatch),
            _ => null,
        };
        // Runs for an aborted match as well. The result does not depend on the keys, since the
        // running total is held in the calculator.
        DeleteSavedXp();
        return result;
    }

    private static void DeleteSavedXp()
    {
        Preferences.DeleteKey(MatchGuidPlayerPrefsKey);
        Preferences.DeleteKey(SavedXpPlayerPrefsKey);
    }

    /// <summary>
    /// Turns a call made before HandleMatchReady into a clear error instead of a null reference.
    /// </summary>
    private XpRewardController Xp =>
        xpRewardController ?? throw new InvalidOperationException("The rewards are counted once the match is ready.");

    /// <summary>
    /// Writes only the experience; the guid that it belongs to was stored when the match started.
    /// </summary>
    private void OnXpSaveRequest() => Preferences.SetFloat(SavedXpPlayerPrefsKey, Xp.GetSavableXp());

    private FightResult BuildResult(BattleOutcome outcome, MatchStateWrapper verdict, bool isSequencedMatch)
    {
        // A verdict needs a local player, as his car and statistics are read below; an aborted
        // match does not get here.
        var self = model.Players.LocalPlayer!;
        var scrapRewards = ContentManager.Instance.Map.ScrapSettingsData.ScrapRewards;
        // Counts the driving time up to this moment first, so seconds since the last car change
        // are included.
        var rewardXp = Xp.CalculateReward(outcome, isSequencedMatch);
        var rewardSc = BattleRewardRules.SoftCurrency(gameMode, outcome, model.Players.TeamsController.GetPlaceInTeam());
        var rewardScrap = BattleRewardRules.Scrap(scrapRewards, outcome, verdict.PlaceInTeam);
        var rewardDetails = BattleRewardRules.Details(gameMode, outcome);
        var place = model.Players.TeamsController.GetPlaceInTeam();
        return new FightResult
        {
            RewardXP = rewardXp,
            RewardSC = rewardSc,
            RewardScrap = rewardScrap,
            RewardDetails = rewardDetails,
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
