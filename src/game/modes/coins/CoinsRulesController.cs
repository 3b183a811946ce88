namespace Skidova.Game.Modes;

/// <summary>
/// A team's points are the coins its cars carry; one that holds enough for long enough wins. A win falls due only for
/// a client that heard the limit reached while its rules ran: one that starts later, or that restarts for a new master,
/// learns of the finish from the master's announcement, or else from the clock.
/// </summary>
public sealed class CoinsRulesController(
    CoinsGameModeData gameMode,
    MatchStateController state,
    MatchTimelineController timeline,
    MatchNetEventsRetranslator retranslator)
    : PointsRulesController(gameMode.coinVictoryCount, state.Model.Players, timeline, retranslator)
{
    private readonly CoinsModel coinsModel = state.Model.GetSubModel<CoinsModel>();
    private readonly CoinsMatchStateController coinsController = state.GetSubController<CoinsMatchStateController>();

    /// <summary>Whether the local player's team is due to win; kept when the rules restart.</summary>
    public bool FinishingVictoryByMatchPoints { get; private set; }

    /// <summary>Whether the other team is due to win; kept when the rules restart.</summary>
    public bool FinishingDefeatByMatchPoints { get; private set; }

    protected override void OnStarted()
    {
        coinsController.CoinsOnPlayerChanged += OnCoinsOnPlayerChanged;
        Bus.GetEvent<CoinsLimitReachedEvent>().Subscribe(OnLimitReached);
        Bus.GetEvent<CoinsLimitDroppedEvent>().Subscribe(OnLimitDropped);
    }

    protected override void OnStopped()
    {
        coinsController.CoinsOnPlayerChanged -= OnCoinsOnPlayerChanged;
        Bus.GetEvent<CoinsLimitReachedEvent>().Unsubscribe(OnLimitReached);
        Bus.GetEvent<CoinsLimitDroppedEvent>().Unsubscribe(OnLimitDropped);
    }

    protected override int CountPoints(int teamId) =>
        Players.TeamsController.GetPlayersByTeam(teamId).Sum(player => coinsModel.GetCoinsOnPlayer(player.FightId));

    // Compares with the room's state, which changes only once a write comes back: a count that changes before then
    // may ask again, with a later time.
    protected override void CheckForFinish()
    {
        for (var team = 0; team < TeamsController.TeamCount; team++)
        {
            var finishing = coinsModel.GetFinishTimes().ContainsKey(team);
            var reached = MatchPointsByTeamId[team] >= VictoryMatchPoints;
            if (reached && !finishing)
            {
                var finishTime = gameMode.coinVictoryTimeout + (int)Timeline.CurrentMatchTime;
                Bus.GetEvent<CoinsLimitReachedCommand>().Publish(new(team, finishTime));
            }
            else if (finishing && !reached)
            {
                Bus.GetEvent<CoinsLimitDroppedCommand>().Publish(new(team));
            }
        }
    }

    private void OnCoinsOnPlayerChanged(int fightId, int before, int after) => UpdateState();

    private void OnLimitReached(CoinsLimitReachedEvent.Args args) => Schedule(args.TeamId, args.TimeLimit);

    private void OnLimitDropped(CoinsLimitDroppedEvent.Args args) =>
        Schedule(args.TeamId, MatchPointsDataProvider.NoTime);

    private void Schedule(int teamId, int finishTime)
    {
        ScheduleFinisher(teamId, finishTime);
        var finishing = finishTime != MatchPointsDataProvider.NoTime;
        if (IsAllyTeam(teamId))
        {
            FinishingVictoryByMatchPoints = finishing;
        }
        else
        {
            FinishingDefeatByMatchPoints = finishing;
        }

        SetFinishingTime(teamId, finishTime);
        RaisePointsChanged();
    }
}
