namespace Skidova.Game.Modes;

/// <summary>A team's points are the coins its cars carry; one that holds enough for long enough wins.</summary>
public sealed class CoinsRulesController(
    CoinsGameModeData gameMode,
    MatchStateController state,
    MatchTimelineController timeline,
    MatchNetEventsRetranslator retranslator)
    : PointsRulesController(gameMode.coinVictoryCount, state.Model.Players, timeline, retranslator)
{
    private readonly CoinsModel coinsModel = state.Model.GetSubModel<CoinsModel>();
    private readonly CoinsMatchStateController coinsController = state.GetSubController<CoinsMatchStateController>();

    protected override void OnStarted()
    {
        coinsController.CoinsOnPlayerChanged += OnCoinsOnPlayerChanged;
        Bus.GetEvent<CoinsLimitReachedEvent>().Subscribe(OnLimitReached);
        Bus.GetEvent<CoinsLimitDroppedEvent>().Subscribe(OnLimitDropped);

        // After a master change or a rejoin, the room may already hold a pending win.
        foreach (var (teamId, finishTime) in coinsModel.GetFinishTimes())
        {
            ScheduleWin(teamId, finishTime);
        }
    }

    protected override void OnStopped()
    {
        coinsController.CoinsOnPlayerChanged -= OnCoinsOnPlayerChanged;
        Bus.GetEvent<CoinsLimitReachedEvent>().Unsubscribe(OnLimitReached);
        Bus.GetEvent<CoinsLimitDroppedEvent>().Unsubscribe(OnLimitDropped);
    }

    protected override int CountPoints(int teamId) =>
        Players.TeamsController.GetPlayersByTeam(teamId).Sum(player => coinsModel.GetCoinsOnPlayer(player.FightId));

    protected override void Judge(int teamId)
    {
        var finishing = coinsModel.GetFinishTimes().ContainsKey(teamId);
        var reached = MatchPointsByTeamId[teamId] >= VictoryMatchPoints;
        if (reached && !finishing)
        {
            var finishTime = (int)Timeline.CurrentMatchTime + gameMode.coinVictoryTimeout;
            Bus.GetEvent<CoinsLimitReachedCommand>().Publish(new(teamId, finishTime));
        }
        else if (finishing && !reached)
        {
            Bus.GetEvent<CoinsLimitDroppedCommand>().Publish(new(teamId));
        }
    }

    private void OnCoinsOnPlayerChanged(int fightId, int before, int after) => UpdateState();

    private void OnLimitReached(CoinsLimitReachedEvent.Args args) => ScheduleWin(args.TeamId, args.TimeLimit);

    private void OnLimitDropped(CoinsLimitDroppedEvent.Args args) =>
        ScheduleWin(args.TeamId, MatchPointsDataProvider.NoTime);
}
