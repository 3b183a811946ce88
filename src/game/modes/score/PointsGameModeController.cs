namespace Skidova.Game.Modes;

/// <summary>A game mode that is decided by a <see cref="PointsRulesController"/>.</summary>
public abstract class PointsGameModeController : ISpecificGameModeController
{
    private PointsRulesController? rules;
    private MatchPointsDataProvider? matchPointsProvider;
    private bool started;

    public event Action<MatchState>? MatchFinishedEvent;

    public void Init(MatchStateController matchStateController)
    {
        var created = rules = Build(matchStateController);
        var provider = matchPointsProvider = new() { MatchPointsToWin = rules.VictoryMatchPoints };
        rules.MatchPointsDataChangedEvent += () => created.Report(provider);
        rules.MatchFinishedEvent += state => MatchFinishedEvent?.Invoke(state);
    }

    public void Start(bool isMaster)
    {
        if (!started)
        {
            started = true;
            rules!.Start(isMaster);
            OnStarted(isMaster);
        }
    }

    public void Stop()
    {
        if (started)
        {
            started = false;
            rules!.Stop();
            OnStopped();
        }
    }

    public virtual void Clear()
    {
        Stop();
        rules = null;
        matchPointsProvider = null;
    }

    public void Update()
    {
        if (started)
        {
            OnUpdate();

            // Last, because a verdict stops the mode.
            rules!.Update();
        }
    }

    public void Restart(bool isMaster)
    {
        if (started)
        {
            Stop();
            Start(isMaster);
        }
    }

    public MatchPointsDataProvider? GetMatchPointsProvider() => matchPointsProvider;

    /// <summary>Builds the mode's controllers, and returns the one that holds its rules.</summary>
    protected abstract PointsRulesController Build(MatchStateController matchStateController);

    protected virtual void OnStarted(bool isMaster)
    {
    }

    protected virtual void OnStopped()
    {
    }

    protected virtual void OnUpdate()
    {
    }
}
