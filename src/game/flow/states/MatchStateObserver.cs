/*
 * Drives a battle as a chain of callbacks: a short timer lets the loading screen appear, then
 * MatchLoader loads the scene, MatchPreparer prepares it, and MatchController is initialised and
 * connected to the room. Each stage checks that the server still has the player in the match
 * before the next one starts. A failed stage only asks to leave the room; HandleGarageReport makes
 * the move to the lobby, with the result and the abort reason. Leave undoes whatever the chain had
 * reached, so it has to work from any stage.
 */
using Game.State;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// One battle, from the loading screen to the way back. It leads the match through its stages, but only the server
/// ends the state, by reporting the player in the garage.
/// </summary>
public sealed class MatchStateObserver() : OnlineStateObserver(StateName, "match")
{
    public const string StateName = "Match";

    // Loading blocks the frame, so the overlay gets this long to appear first.
    private const float ShowLoadingSeconds = 0.2f;

    private readonly PrimitiveTimer showLoadingTimer = new();
    private MatchStatePayload stateEnterPayload = null!;
    /// <summary>
    /// Set only while the timer hangs on the engine's update callbacks; StopTimer removes the
    /// callback and clears it.
    /// </summary>
    private EngineEventHandle? updateHandle;
    private MatchController? matchController;
    private MatchLoader? matchLoader;
    private MatchPreparer? matchPreparer;
    /// <summary>
    /// Null until the match reports its finish; what it holds is passed on to the lobby by
    /// HandleGarageReport.
    /// </summary>
    private MatchFinishedInfo? finish;
    private SoundHandler? soundHandler;
    /// <summary>
    /// Tells HandleGarageReport that the match has already exited and must not be aborted again.
    /// </summary>
    private bool matchExited;

    /// <summary>
    /// A finish without a FightResult does not count: OnMatchExited then reports Exit or Trouble,
    /// and HandleGarageReport does not leave the reason at None.
    /// </summary>
    private bool MatchFinishedGracefully => finish?.FightResult is not null;

    protected override void Prepare(IStateEnterPayload payload)
    {
        stateEnterPayload = (MatchStatePayload)payload;
        (finish, matchExited) = (null, false);
        Get<SleepUtility>().DisallowSleep();
        Get<LockSubsystem>().ToggleActivity(false);
    }

    protected override void Enter()
    {
        // The server may have sent the player back before the state was entered. No match has run,
        // so finish is null and the lobby gets the reason Server. Nothing below is set up in that
        // case, which is why Leave allows for a missing controller.
        if (CurrentUserState == UserState.InGarage)
        {
            HandleGarageReport();
            return;
        }

        Get<AppInactivityHandlingSubsystem>().ChangeMode(AppInactivityHandlingSubsystem.HandlingMode.Match);
        ListenToNetwork();
        Network.SetPingerSettingsType(NetworkSubsystem.PingerSettingType.Match);
        matchController = Get<MatchController>();
        LoadingWindow.Hide();
        LoadingWindow.Show(LoadingScreen.CommonLoading);
        CreateMatchmaker();
        // The timer moves only when this callback feeds it, so it has to be hooked up for
        // OnLoadingShown to come.
        updateHandle = EngineUtils.Events.UpdateCallbacks.Add(showLoadingTimer.Update);
        showLoadingTimer.FireAfter(ShowLoadingSeconds, OnLoadingShown);
        Get<TutorialCoordinatorSubsystem>().SetFirstBattleStepCompleted();
    }

    protected override void Leave()
    {
        LoadingWindow.Show(LoadingScreen.CommonLoading);
        StopTimer();
        StopFollowingUserState();
        StopListeningToNetwork();
        if (matchController is { } controller)
        {
            // Removing a handler that was never added does nothing, so these lines hold even if
            // InitMatch was not reached.
            controller.MatchInitedEvent -= OnMatchInited;
            controller.MatchStartedEvent -= OnMatchStarted;
            controller.MatchFinishedEvent -= OnMatchFinished;
            controller.MatchExitedEvent -= OnMatchExited;

            // A match that cannot be cleared must not keep its room or its sounds.
            EngineConsole.Guard(controller.Clear);
        }

        DestroyMatchmaker();
        matchLoader?.CompletedEvent -= OnMatchLoaded;
        matchPreparer?.CompletedEvent -= OnMatchPrepared;
        (matchController, matchLoader, matchPreparer) = (null, null, null);
        Get<FightNetworkSubsystem>().GetNetwork()?.Shutdown();
        Get<SoundSystem>().HandleBattleExit();
        soundHandler?.Stop();
        soundHandler = null;
    }

    /// <summary>
    /// Goes by the current state, not by the reported one, so a report that is out of date by now
    /// does not end the match.
    /// </summary>
    protected override void OnUserState(UserState state)
    {
        if (CurrentUserState != UserState.InGarage)
        {
            return;
        }

        try
        {
            HandleGarageReport();
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "ProceedUserStateChanged exception");
        }
    }

    protected override void LeaveToLoading()
    {
        // The handler goes first, so that an exit raised by the abort does not make OnMatchExited
        // ask to leave the room while the state is already on its way to loading.
        matchController?.MatchExitedEvent -= OnMatchExited;
        EngineConsole.Guard(() => matchController?.AbortMatch(MatchAbortReason.TeonetConnectionFailed));
        base.LeaveToLoading();
    }

    private void StopTimer()
    {
        showLoadingTimer.Stop();
        if (updateHandle is { } handle)
        {
            EngineUtils.Events.UpdateCallbacks.Remove(handle);
            updateHandle = null;
        }
    }

    private void OnLoadingShown()
    {
        // The timer is needed once per entry, so its update callback is dropped before the heavy
        // work begins.
        StopTimer();
        UIManager.Instance.DestroyAllWindowInstances();
        if (IsStillInMatch("Right after state entered."))
        {
            matchLoader = new MatchLoader(Get<SharedResources>(), Log.Default);
            matchLoader.CompletedEvent += OnMatchLoaded;
            matchLoader.LoadMatch(stateEnterPayload.GameMapData);
        }
    }

    private void OnMatchLoaded(MatchLoaderResult result)
    {
        Note("Match loaded with result: {0}.", result.Successfull);
        matchLoader!.CompletedEvent -= OnMatchLoaded;

        // Nothing else will come now but the server's report.
        if (!result.Successfull)
        {
            // The preparer will not run after a failed load, so OnMatchPrepared cannot start
            // following the user state; it is done here, before MayGoOn asks to leave the room.
            FollowUserState();
        }

        if (MayGoOn(result.Successfull, "Right after match scene was loaded."))
        {
            Get<CameraControlSystem>().SwitchMode(CameraControllMode.Match);
            matchPreparer = new MatchPreparer(EngineUtils, Log.Default);
            matchPreparer.CompletedEvent += OnMatchPrepared;
            matchPreparer.PrepareMatch(stateEnterPayload.GameMapData, result.BattleHud!);
        }
    }

    private void OnMatchPrepared(MatchPreparerResult result)
    {
        Note("Match prepared with result: {0}.", result.Successfull);
        matchPreparer!.CompletedEvent -= OnMatchPrepared;
        // Up to here a return to the garage was noticed only at the checkpoints; from now on
        // reports arrive through OnUserState as well. It is done whether or not the preparation
        // succeeded, as a failure also waits for the server's report.
        FollowUserState();
        if (MayGoOn(result.Successfull, "Right after match was prepared."))
        {
            Get<SoundSystem>().HandleBattleEnter();
            InitMatch(matchController!, new(stateEnterPayload.GameMapData, result.LevelSettings!, result.BattleHud));
        }
    }

    private void InitMatch(MatchController controller, MatchConfig config)
    {
        Note("Initializing match.");
        // Subscribed before InitMatch, so that events raised during the call are not missed.
        controller.MatchInitedEvent += OnMatchInited;
        controller.MatchStartedEvent += OnMatchStarted;
        controller.MatchFinishedEvent += OnMatchFinished;
        controller.MatchExitedEvent += OnMatchExited;
        try
        {
            controller.InitMatch(
                config, stateEnterPayload.MatchInitialData, stateEnterPayload.BattleStartedEventInstance);
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Failed to initialize the match.");
            LeaveRoom(LeaveRoomReason.Trouble);
        }
    }

    private void OnMatchInited()
    {
        // With the setting on, the matchmaker must confirm before the match connects; with it off,
        // the match connects at once, as if confirmed.
        if (ContentManager.Instance.Map.FightSettingsData.enableFightLoadingCommand)
        {
            Matchmaker.ReadyForFightRequest().Done(OnReadyForFight);
        }
        else
        {
            OnReadyForFight(true);
        }
    }

    private void OnReadyForFight(bool success)
    {
        if (success)
        {
            matchController!.ConnectMatch(stateEnterPayload.RoomName);
        }
        else
        {
            LeaveRoom(LeaveRoomReason.Trouble);
        }
    }

    private void OnMatchStarted()
    {
        var soundId = ContentManager.Instance.Map.SettingsData.soundSettings.matchFoundId;
        soundHandler = Get<SoundSystem>().GetSoundHandler(soundId);
        soundHandler.Play();
    }

    /// <summary>
    /// The finish is stored before anything can fail. If building the window's model throws, the
    /// match still counts as finished gracefully and the lobby still gets the FightResult. Without
    /// a FightResult there is no model to build, but the finish and its analytics are kept.
    /// </summary>
    private void OnMatchFinished(MatchFinishedInfo info)
    {
        matchController!.MatchFinishedEvent -= OnMatchFinished;
        finish = info;
        if (info.FightResult is not { } result)
        {
            return;
        }

        try
        {
            result.BattleResultModel = new FightResultWindowModelCreator(Subsystems)
                .CreateModel(info.FinishState, result, matchController.GameMapData);
            result.BattleResultModel.FightResult = result;
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "OnMatchFinished exception");
        }
    }

    private void OnMatchExited()
    {
        matchExited = true;
        matchController!.MatchExitedEvent -= OnMatchExited;
        // A finish with a FightResult gives Success, whatever the abort reason. Without one, an
        // abort by Exit gives Exit, and the rest, such as TeonetConnectionFailed, gives Trouble.
        LeaveRoom(MatchFinishedGracefully ? LeaveRoomReason.Success
            : matchController.AbortReason == MatchAbortReason.Exit ? LeaveRoomReason.Exit
            : LeaveRoomReason.Trouble);
    }

    /// <summary>
    /// True only if the player is still in the match and the stage succeeded. The garage check
    /// comes first: a player who is already back in the garage goes to the lobby, without a request
    /// to leave the room.
    /// </summary>
    private bool MayGoOn(bool stageSucceeded, string checkpoint)
    {
        if (!IsStillInMatch(checkpoint))
        {
            return false;
        }

        if (!stageSucceeded)
        {
            LeaveRoom(LeaveRoomReason.Trouble);
        }

        return stageSucceeded;
    }

    /// <summary>
    /// More than a check: when the server has the player in the garage, it starts the move to the
    /// lobby before it returns false, so the caller must stop there.
    /// </summary>
    private bool IsStillInMatch(string checkpoint)
    {
        if (CurrentUserState != UserState.InGarage)
        {
            return true;
        }

        Note("Match was loading for too long and server decided to sent this player to garage. Comment: " + checkpoint);
        HandleGarageReport();
        return false;
    }

    private void HandleGarageReport()
    {
        // The server ended a match that is still running here, so it is aborted before the state
        // is left.
        if (matchController is { Inited: true } running && !matchExited)
        {
            EngineConsole.Guard(() => running.AbortMatch(MatchAbortReason.Server));
            Log.Default.LogError(Tag, "Match wasn't finished and exited but we get InGarage state from server");
        }

        var reason = matchController?.AbortReason ?? MatchAbortReason.None;
        // None is kept only for a graceful finish. With no controller and no finish, the reason
        // starts as None and becomes Server; a reason that the controller gives, such as Exit, is
        // passed on unchanged.
        if (reason == MatchAbortReason.None && !MatchFinishedGracefully)
        {
            reason = MatchAbortReason.Server;
        }

        Note("LeaveToMetaGameplayState {0}", reason);
        // The reason is set even when it is None, because the lobby takes a non-null reason as the
        // sign that a battle has ended and sends its analytics event.
        LeaveTo<MetaGameStateObserver>(new MetaGameStatePayload
        {
            FightResult = finish?.FightResult,
            FightResultAnalytics = finish?.FightResultAnalytics,
            MatchAbortReason = reason,
        });
    }
}
