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
        var provider = matchPointsProvider = CreateMatchPointsProvider(created);
        rules.MatchPointsDataChangedEvent += () => created.Report(provider);
        rules.MatchFinishedEvent += state => MatchFinishedEvent?.Invoke(state);
    }

    public void Start(bool isMaster)
    {
        if (!started)
        {
            started = true;
            OnStarting();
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
        rules?.Clear();
        rules = null;
        matchPointsProvider = null;
    }

    public void Update()
    {
        if (started)
        {
            OnUpdate();
            rules!.Update();

            // A verdict stops the mode.
            if (started)
            {
                OnLateUpdate();
            }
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

    /// <summary>The provider as it reads before the rules first report.</summary>
    protected virtual MatchPointsDataProvider CreateMatchPointsProvider(PointsRulesController rules) =>
        new() { MatchPointsToWin = rules.VictoryMatchPoints };

    /// <summary>Before the rules start.</summary>
    protected virtual void OnStarting()
    {
    }

    /// <summary>After the rules have started.</summary>
    protected virtual void OnStarted(bool isMaster)
    {
    }

    protected virtual void OnStopped()
    {
    }

    /// <summary>Before the rules' tick.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>After the rules' tick, while the mode still runs.</summary>
    protected virtual void OnLateUpdate()
    {
    }
}
