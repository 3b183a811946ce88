namespace Skidova.Game.Match;

/// <summary>Lets the master client turn the mode's phase lengths into moments on the fight clock, once.</summary>
public sealed class MatchTimersInitializer(
    MatchLifetimeStateModel model, IFightTime fightTime, GameModeDataBase gameMode)
{
    private bool isInited;

    public void Init()
    {
        if (!isInited && !model.IsInited)
        {
            StartMatch();
        }

        isInited = true;
    }

    private void StartMatch()
    {
        var init = (long)Math.Ceiling(fightTime.GetTime());
        var countdown = init + gameMode.waitPlayersTime;
        var start = countdown + gameMode.countdownTime;
        var finish = start + gameMode.matchTime;
        EventsManager.Instance.GetEvent<MatchTimeChangeCommand>().Publish(new(init, countdown, start, finish));
    }
}
