/*
 * Multiplies the seconds collected from the driving-time controller by the mode's TimePerSecond
 * rate and adds them to a running total. When that controller reports a change, the time is
 * collected first and SaveRequestedEvent raised after, so a listener reads the new total from
 * GetSavableXp. Start replaces the total, so a resumed match has to pass in what was saved.
 */
namespace Skidova.Game.Modes;

/// <summary>Turns driving time into experience.</summary>
public sealed class XpRewardController(
    GameModeDataBase gameMode, ActiveDrivingTimeController activeDrivingTimeController)
{
    private float currentXp;

    public event Action? SaveRequestedEvent;

    public void Start(float startXp)
    {
        currentXp = startXp;
        // Subscribed before the controller starts, because it reports at once if the car already
        // exists.
        activeDrivingTimeController.ActiveTimeChangedEvent += OnActiveTimeChanged;
        activeDrivingTimeController.Start();
    }

    public void Stop()
    {
        Grab();
        activeDrivingTimeController.ActiveTimeChangedEvent -= OnActiveTimeChanged;
        activeDrivingTimeController.Stop();
    }

    /// <summary>At the end of the match: stops, and forgets the car being driven.</summary>
    public void Clear()
    {
        Stop();
        activeDrivingTimeController.Clear();
    }

    public float GetSavableXp() => currentXp;

    public int CalculateReward(BattleOutcome outcome, bool isSequencedMatch)
    {
        Grab();
        return BattleRewardRules.Experience(gameMode, outcome, currentXp, isSequencedMatch);
    }

    private void OnActiveTimeChanged()
    {
        Grab();
        SaveRequestedEvent?.Invoke();
    }

    private void Grab()
    {
        // Brings the count up to now before it is emptied, so a second call at the same moment
        // adds 0. At a rate of 0.5, 8 seconds add 4.
        activeDrivingTimeController.ActualizeTime();
        currentXp += (float)activeDrivingTimeController.GrabActiveTime() * gameMode.rewards.Xp.TimePerSecond;
    }
}
