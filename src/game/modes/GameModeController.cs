/*
 * Builds the rules object for the match's mode and reports the result through one event. Init must
 * come first, since Start and Update work through the mode it creates; Start then subscribes to
 * the master, the mode and the clock, and Stop undoes that. A verdict comes either from the mode's
 * own event or from the clock reaching Finished, in which case the two sides' points decide it. A
 * change of master restarts the mode in its new role.
 */
namespace Skidova.Game.Modes;

/// <summary>Runs the match's one game mode, and turns its finish or the end of the clock into a verdict.</summary>
public sealed class GameModeController(
    IFightNetworkPlayersHub fightPlayersHub,
    MatchTimelineController matchTimelineController,
    TeamsController teamsController,
    GameModeControllerFactory factory)
{
    private ISpecificGameModeController? specificGameModeController;
    private bool started;

    public event Action<MatchStateWrapper>? MatchFinishedEvent;

    private ISpecificGameModeController Mode =>
        specificGameModeController ?? throw new InvalidOperationException("The match has no game mode.");

    public void Init(MatchStateController matchStateController, GameModeDataBase gameMode)
    {
        specificGameModeController = factory.CreateSpecificController(gameMode.Type);
        Mode.Init(matchStateController);
    }

    public void Start()
    {
        if (started)
        {
            return;
        }

        fightPlayersHub.MasterFightPlayerChanged += OnMasterFightPlayerChanged;
        Mode.MatchFinishedEvent += OnMatchFinishedByScore;
        Mode.Start(IsMaster());
        matchTimelineController.MatchTimelineStateChanged += OnMatchTimelineStateChanged;
        // Set before the clock is checked, so that a MatchFinishedEvent handler calling Stop from
        // inside FinishByTime is not turned away by the guard there.
        started = true;
        // A clock that finished before the subscription above will not announce it again, so its
        // state is read once here.
        if (matchTimelineController.State == MatchTimelineState.Finished)
        {
            FinishByTime();
        }
    }

    public void Stop()
    {
        if (!started)
        {
            return;
        }

        fightPlayersHub.MasterFightPlayerChanged -= OnMasterFightPlayerChanged;
        Mode.Stop();
        Mode.MatchFinishedEvent -= OnMatchFinishedByScore;
        matchTimelineController.MatchTimelineStateChanged -= OnMatchTimelineStateChanged;
        started = false;
    }

    public void Clear()
    {
        Stop();
        specificGameModeController?.Clear();
    }

    public void Update()
    {
        if (started)
        {
            Mode.Update();
        }
    }

    /// <summary>The teams' points, which exist from <see cref="Init"/> until <see cref="Clear"/>.</summary>
    public MatchPointsDataProvider? GetMatchPointsProvider() => specificGameModeController?.GetMatchPointsProvider();

    public bool IsMaster() => fightPlayersHub.SelfPlayer.IsMaster;

    private void OnMasterFightPlayerChanged(IFightNetworkPlayer newMaster) => Mode.Restart(newMaster.IsSelf);

    private void OnMatchFinishedByScore(MatchState state) => Finish(state, timeOut: false);

    private void OnMatchTimelineStateChanged(MatchTimelineState oldState, MatchTimelineState newState)
    {
        if (newState == MatchTimelineState.Finished)
        {
            FinishByTime();
        }
    }

    private void FinishByTime()
    {
        // Unsubscribing first keeps the clock from giving a second verdict. Stop removes the same
        // handler again, which does nothing when it is already gone.
        matchTimelineController.MatchTimelineStateChanged -= OnMatchTimelineStateChanged;
        var points = Mode.GetMatchPointsProvider()!;
        // Points of 3 against 2 give Victory, and 2 against 2 give Draw.
        Finish(Verdict.ByPoints(points.AllyMatchPoints, points.EnemyMatchPoints), timeOut: true);
    }

    private void Finish(MatchState state, bool timeOut) =>
        MatchFinishedEvent?.Invoke(new MatchStateWrapper(state, teamsController.GetPlaceInTeam(), timeOut));
}
