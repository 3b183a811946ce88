/*
 * Keeps a few facts about recent play in the device's preferences and restores them at start. Init
 * registers the callbacks, then compares the stored online time with the present to decide whether
 * the earlier session goes on, which in turn decides whether the run of matches does. While the
 * game runs, the engine's update drives a timer that stores the online time every ten seconds, and
 * a pause event stores it too. Match results move the streaks and the tutorial picture count.
 */
using System.Globalization;

namespace Skidova.Game.MetaModel;

/// <summary>What the device remembers of recent play: when it was online, the streaks, and who is a newbie.</summary>
public sealed class LastOnlineTimeSystem : ISubsystem
{
    private const string LastOnlineKey = "LastOnlineSystem.LastOnline.DeviceStore.Key";
    private const string SequencedMatchesKey = "LastOnlineSystem.SequencedMatches.DeviceStore.Key";
    private const string WinsInARowKey = "LastOnlineSystem.WinsInARowKey.DeviceStore.Key";
    private const string LossInARowKey = "LastOnlineSystem.LossInARowKey.DeviceStore.Key";
    private const string TutorialPictureKey = "TutorialPictureBattleCountKey";
    private const float SaveOnlineTimeInterval = 10;

    /// <summary>In seconds, whatever the name says.</summary>
    private const double MaxOfflineTimeInterpretedAsBeeingOnlineMs = 600;

    private readonly PrimitiveTimer timer = new();
    private NetworkTime? networkTime;
    private EngineEvents events = null!;
    private EngineEventHandle pauseHandle = null!;
    private EngineEventHandle updateHandle = null!;

    /// <summary>The player came back within ten minutes.</summary>
    public bool SessionKeptAlive { get; set; }

    public bool IsSequenceMatches { get; set; }

    public int WinsInARow { get; set; }

    public int LossInARow { get; set; }

    public bool IsPlayerNewbie => GetTutorialPictureLeftCount() > 0;

    /// <summary>
    /// Unix time in seconds, from the network clock once it is synced and from the device clock
    /// until then.
    /// </summary>
    private double Now => networkTime is { TimeIsSynced: true }
        ? networkTime.GetCurrentUnixTimeStamp()
        : (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        networkTime = subsystemProvider.GetSubsystem<NetworkSubsystem>().NetworkStack.Time;
        events = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;
        pauseHandle = events.OnApplicationPauseCallbacks.Add(OnApplicationPause);
        updateHandle = events.UpdateCallbacks.Add(timer.Update);
        timer.FireEach(SaveOnlineTimeInterval, SaveLastOnline);

        // Text that cannot be parsed leaves 0, which reads as last online in 1970, so the session
        // is not kept alive. With 1000 stored, a Now of 1600 gives 600 and still counts, while
        // 1601 does not.
        double.TryParse(Preferences.GetString(LastOnlineKey, "0"), CultureInfo.InvariantCulture, out var lastOnline);
        SessionKeptAlive = Now - lastOnline <= MaxOfflineTimeInterpretedAsBeeingOnlineMs;
        // A run of matches survives a restart only within a kept session, and the stored flag is
        // cleared otherwise. The win and loss streaks below are restored however long the break
        // was.
        SetSequencedMatches(Preferences.GetInt(SequencedMatchesKey) == 1 && SessionKeptAlive);
        WinsInARow = Preferences.GetInt(WinsInARowKey);
        LossInARow = Preferences.GetInt(LossInARowKey);
    }

    public void Deinit()
    {
        timer.Stop();
        events.OnApplicationPauseCallbacks.Remove(pauseHandle);
        events.UpdateCallbacks.Remove(updateHandle);
    }

    public void SetSequencedMatches(bool status)
    {
        IsSequenceMatches = status;
        var flag = status ? 1 : 0;
        if (Preferences.GetInt(SequencedMatchesKey) != flag)
        {
            Preferences.SetInt(SequencedMatchesKey, flag);
        }
    }

    public void SetMatchResult(MatchState state)
    {
        // Another outcome leaves both streaks as they are, but the match still uses up one
        // tutorial picture.
        if (state is MatchState.Victory or MatchState.Defeat)
        {
            (WinsInARow, LossInARow) = state == MatchState.Victory ? (WinsInARow + 1, 0) : (0, LossInARow + 1);
            Preferences.SetInt(WinsInARowKey, WinsInARow);
            Preferences.SetInt(LossInARowKey, LossInARow);
        }

        ReduceTutorialPictureLeftCount();
    }

    public int GetTutorialPictureLeftCount()
    {
        var atFirst = ContentManager.Instance.Map.SettingsData.battleQueueSettings.tutorialPictureBattleCount;
        return Math.Max(0, Preferences.GetInt(TutorialPictureKey, atFirst));
    }

    /// <summary>
    /// The read is clamped at 0 but the write is not: from 1 the stored values go 0, -1, and then
    /// stay at -1, which still reads as 0.
    /// </summary>
    public void ReduceTutorialPictureLeftCount() =>
        Preferences.SetInt(TutorialPictureKey, GetTutorialPictureLeftCount() - 1);

    /// <summary>
    /// Written and parsed with the invariant culture, so that a change of the device's language
    /// cannot alter the decimal sign between the two.
    /// </summary>
    public void SaveLastOnline() => Preferences.SetString(LastOnlineKey, Now.ToString(CultureInfo.InvariantCulture));

    private void OnApplicationPause(bool paused) => SaveLastOnline();
}
