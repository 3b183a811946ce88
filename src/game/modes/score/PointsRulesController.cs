namespace Skidova.Game.Modes;

/// <summary>
/// Rules under which two teams race to a number of points. When a team's win falls due the master announces it, and a
/// client that hears no announcement finishes by itself a little later.
/// </summary>
public abstract class PointsRulesController
{
    /// <summary>Seconds to wait for the announcement of a finish.</summary>
    public const float SafetyTimer = 3;

    private readonly MatchNetEventsRetranslator netEventRetranslator;
    private readonly MatchFinisher[] matchFinishersByTeam;
    private readonly PrimitiveTimer watchDogTimer = new();
    private readonly LogTag tag;
    private int allyTeam;
    private bool started;

    protected PointsRulesController(
        int victoryMatchPoints,
        FightPlayersController players,
        MatchTimelineController timeline,
        MatchNetEventsRetranslator netEventRetranslator)
    {
        VictoryMatchPoints = victoryMatchPoints;
        Players = players;
        Timeline = timeline;
        this.netEventRetranslator = netEventRetranslator;
        matchFinishersByTeam = [new(0, OnMatchFinished, timeline), new(1, OnMatchFinished, timeline)];
        tag = LogTagFactory.CreateTag(GetType().Name);
    }

    public event Action? MatchPointsDataChangedEvent;
    public event Action<MatchState>? MatchFinishedEvent;

    public int VictoryMatchPoints { get; }
    public int[] MatchPointsByTeamId { get; } = new int[TeamsController.TeamCount];
    public int FinishingVictoryByMatchPointsTime { get; private set; } = MatchPointsDataProvider.NoTime;
    public int FinishingDefeatByMatchPointsTime { get; private set; } = MatchPointsDataProvider.NoTime;

    protected EventsManager Bus { get; } = EventsManager.Instance;
    protected FightPlayersController Players { get; }
    protected MatchTimelineController Timeline { get; }
    protected bool IsMaster { get; private set; }

    public void Start(bool isMaster)
    {
        if (started)
        {
            return;
        }

        started = true;
        IsMaster = isMaster;
        allyTeam = Players.LocalPlayer!.Team;
        Array.ForEach(matchFinishersByTeam, finisher => finisher.Start());
        FinishingVictoryByMatchPointsTime = FinishingDefeatByMatchPointsTime = MatchPointsDataProvider.NoTime;
        Bus.GetEvent<MatchFinishedEvent>().Subscribe(OnFinishAnnounced);
        OnStarted();
        UpdateState();
    }

    public void Stop()
    {
        if (!started)
        {
            return;
        }

        started = false;
        OnStopped();
        Bus.GetEvent<MatchFinishedEvent>().Unsubscribe(OnFinishAnnounced);
        StopFinishers();
        watchDogTimer.Stop();
    }

    /// <summary>At the end of the match: stops, and forgets the points.</summary>
    public void Clear()
    {
        Stop();
        Array.Clear(MatchPointsByTeamId);
    }

    public void Update()
    {
        if (!started)
        {
            return;
        }

        foreach (var finisher in matchFinishersByTeam)
        {
            finisher.Update();
        }

        watchDogTimer.Update();
    }

    /// <summary>Writes the state of the race, from the local player's side, and announces the change.</summary>
    public void Report(MatchPointsDataProvider provider)
    {
        provider.AllyMatchPoints = MatchPointsByTeamId[allyTeam];
        provider.EnemyMatchPoints = MatchPointsByTeamId[1 - allyTeam];
        provider.MatchPointsToWin = VictoryMatchPoints;
        provider.VictoryTime = FinishingVictoryByMatchPointsTime;
        provider.DefeatTime = FinishingDefeatByMatchPointsTime;
        provider.TriggerChangeEvent();
    }

    protected abstract void OnStarted();

    protected abstract void OnStopped();

    protected abstract int CountPoints(int teamId);

    /// <summary>On the master, after each count: decides whose win is now pending.</summary>
    protected abstract void CheckForFinish();

    protected void UpdateState()
    {
        for (var team = 0; team < TeamsController.TeamCount; team++)
        {
            MatchPointsByTeamId[team] = CountPoints(team);
        }

        RaisePointsChanged();
        if (IsMaster)
        {
            CheckForFinish();
        }
    }

    protected bool IsAllyTeam(int teamId) => teamId == allyTeam;

    protected void RaisePointsChanged() => MatchPointsDataChangedEvent?.Invoke();

    /// <param name="finishTime">In match seconds; <see cref="MatchPointsDataProvider.NoTime"/> calls it off.</param>
    protected void ScheduleFinisher(int teamId, int finishTime) =>
        matchFinishersByTeam[teamId].LocalFinishMatchInTime(finishTime);

    /// <summary>What the local player's side is shown of a team's pending win.</summary>
    protected void SetFinishingTime(int teamId, int finishTime)
    {
        if (IsAllyTeam(teamId))
        {
            FinishingVictoryByMatchPointsTime = finishTime;
        }
        else
        {
            FinishingDefeatByMatchPointsTime = finishTime;
        }
    }

    private void OnMatchFinished(int teamId)
    {
        if (IsMaster)
        {
            netEventRetranslator.AnnounceFinishMatch(teamId);
        }

        watchDogTimer.FireAfter(SafetyTimer, () => FinishMatch(teamId));
        StopFinishers();
    }

    private void OnFinishAnnounced(MatchFinishedEvent.Args args)
    {
        Log.Default.LogInfo(tag, "Received MatchFinish from server");
        FinishMatch(args.VictoryTeamId);
    }

    private void FinishMatch(int victoryTeamId)
    {
        MatchFinishedEvent?.Invoke(victoryTeamId == allyTeam ? MatchState.Victory : MatchState.Defeat);
        watchDogTimer.Stop();
    }

    private void StopFinishers() => Array.ForEach(matchFinishersByTeam, finisher => finisher.Stop());
}
