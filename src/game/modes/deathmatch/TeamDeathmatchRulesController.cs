namespace Skidova.Game.Modes;

/// <summary>A team's points are what its players have scored; the first team at the victory score wins.</summary>
public sealed class TeamDeathmatchRulesController(
    TeamDeathmatchGameModeData gameMode,
    MatchStateController state,
    MatchTimelineController timeline,
    MatchNetEventsRetranslator retranslator)
    : PointsRulesController(gameMode.victoryScore, state.Model.Players, timeline, retranslator)
{
    /// <summary>Seconds from reaching the victory score to winning, which this mode does not let content change.</summary>
    private const int VictoryTimeout = 0;

    private readonly TeamDeathmatchModel teamDeathmatchModel = state.Model.GetSubModel<TeamDeathmatchModel>();
    private readonly TeamDeathmatchMatchStateController teamDeathmatchController =
        state.GetSubController<TeamDeathmatchMatchStateController>();

    protected override void OnStarted()
    {
        teamDeathmatchController.TeamScoreChanged += OnTeamScoreChanged;
        if (IsMaster)
        {
            Bus.GetEvent<PlayerScoreChangedEvent>().Subscribe(OnPlayerScoreChanged);
        }
    }

    protected override void OnStopped()
    {
        teamDeathmatchController.TeamScoreChanged -= OnTeamScoreChanged;
        Bus.GetEvent<PlayerScoreChangedEvent>().Unsubscribe(OnPlayerScoreChanged);
    }

    protected override int CountPoints(int teamId) => teamDeathmatchModel.GetScoreForTeam(teamId);

    // A team at the victory score is rescheduled at every later change of the scores.
    protected override void CheckForFinish()
    {
        if (VictoryMatchPoints <= 0)
        {
            return;
        }

        for (var team = 0; team < TeamsController.TeamCount; team++)
        {
            var finishTime = MatchPointsDataProvider.NoTime;
            if (MatchPointsByTeamId[team] >= VictoryMatchPoints)
            {
                finishTime = VictoryTimeout + (int)Timeline.CurrentMatchTime;
                ScheduleFinisher(team, finishTime);
            }

            SetFinishingTime(team, finishTime);
        }

        RaisePointsChanged();
    }

    private void OnTeamScoreChanged(int teamId, int previousScore, int score) => UpdateState();

    private void OnPlayerScoreChanged(PlayerScoreChangedEvent.Args args)
    {
        if (args.NewScore != args.OldScore && Players.GetPlayerByFightId(args.PlayerId) is { } player)
        {
            var total = CountPoints(player.Team) + args.NewScore - args.OldScore;
            Bus.GetEvent<ChangeTeamDeathmatchScoreCommand>().Publish(new(player.Team, total));
        }
    }
}
