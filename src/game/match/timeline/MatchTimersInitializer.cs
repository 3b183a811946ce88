namespace Skidova.Game.Match;

/// <summary>Lets the master client turn the mode's phase lengths into moments on the fight clock, once.</summary>
public sealed class MatchTimersInitializer
{
    private readonly MatchLifetimeStateModel model;
    private readonly IFightTime fightTime;
    private readonly GameModeDataBase gameMode;
    private bool isInited;

    public MatchTimersInitializer(MatchLifetimeStateModel model, IFightTime fightTime, GameModeDataBase gameMode)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(fightTime);
        ArgumentNullException.ThrowIfNull(gameMode);
        this.model = model;
        this.fightTime = fightTime;
        this.gameMode = gameMode;
    }

    public void Init()
    {
        if (!isInited && !model.IsInited)
        {
            StartMatch();
        }

        isInited = true;
    }

    /// <summary>The room holds the timings, so there is nothing to undo.</summary>
    public void Deinit()
    {
    }

    public void StartMatch()
    {
        var init = (long)Math.Ceiling(fightTime.GetTime());
        var countdown = init + gameMode.waitPlayersTime;
        var start = countdown + gameMode.countdownTime;
        var finish = start + gameMode.matchTime;
        EventsManager.Instance.GetEvent<MatchTimeChangeCommand>().Publish(new(init, countdown, start, finish));
    }
}
