/*
 * Keeps the garage on screen while the player waits in the queue, and turns the server's user
 * states into the next move. InMatch leads through GetRoomId and OnRoomId to ConnectToGameServer,
 * and a successful connection enters MatchStateObserver with the data collected on the way.
 * InGarage closes the connection and returns to the lobby. Failures on the way to the match only
 * ask to leave the room. The queue time is taken separately, as soon as the match is known,
 * because the lobby resources may still be loading then.
 */
using Skidova.Protocol.Rooms;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// The wait in the queue. Once the server has found a match, it connects to that match's room service.
/// </summary>
public sealed class MatchmakingStateObserver() : OnlineStateObserver(StateName, "matchmaking")
{
    public const string StateName = "Matchmaking";

    /// <summary>
    /// One object serves all entries: OnRoomId refills it, and its values are used only after
    /// TryParse has succeeded.
    /// </summary>
    private readonly MatchInfo matchInfo = new();

    // Both the garage step and a report of the server may see the match: the room id is asked for once.
    private readonly ThreadSafeFlag isTryingToConnectToMatch = new();
    private GarageSystem garage = null!;
    private KVTSystem analytics = null!;
    private FightNetworkSubsystem fightNetwork = null!;
    private MatchInitialData? matchInitialData;
    private KVTBattleStartedEvent? battleStartedEventInstance;
    /// <summary>
    /// The queue timer's value when the match was found, for the analytics events. It stays 0 if
    /// the timer cannot be evaluated.
    /// </summary>
    private int timeInMM;

    /// <summary>
    /// Null while there is no fight network, so the clean-up paths use it with a null check.
    /// ConnectToGameServer may rely on it, having just initialised the network.
    /// </summary>
    private IFightConnection? Connection => fightNetwork.GetNetwork()?.Connection;

    protected override void Prepare(IStateEnterPayload payload)
    {
        (garage, analytics, fightNetwork) = (Get<GarageSystem>(), Get<KVTSystem>(), Get<FightNetworkSubsystem>());
        isTryingToConnectToMatch.Set(false);
        (matchInitialData, battleStartedEventInstance, timeInMM) = (null, null, 0);
    }

    protected override void Enter()
    {
        ListenToNetwork();
        SetConnectionMode(
            NetworkSubsystem.PingerSettingType.Meta, AppInactivityHandlingSubsystem.HandlingMode.Matchmaking);
        Get<SleepUtility>().DisallowSleep();
        Get<LockSubsystem>().ToggleActivity(true);
        CreateMatchmaker();
        Note(nameof(GatherTimeInMatchMaker));
        // If the match is known at entry, there may be no further change to InMatch to wait for,
        // so the time is taken at once.
        if (CurrentUserState == UserState.InMatch)
        {
            GatherTimeInMatchMaker(UserState.InMatch);
        }
        else
        {
            Network.UserState.UserStateChanged += GatherTimeInMatchMaker;
        }

        Get<SharedResources>().LoadResourceForCategory(SharedResourceCategory.LobbyResources).Done(
            WhileEntered(StartGarage), error => Log.Default.Log(Tag, error, "Lobby resources failed to load"));
    }

    /// <summary>
    /// May run before StartGarage or ConnectToGameServer has subscribed anything; removing a
    /// handler that is not there does nothing.
    /// </summary>
    protected override void Leave()
    {
        isTryingToConnectToMatch.Set(false);
        Connection?.ConnectingFinished -= OnConnectingFinished;
        DestroyMatchmaker();
        garage.MatchmakingCanceledEvent -= OnCancelRequested;
        StopFollowingUserState();
        Network.UserState.UserStateChanged -= GatherTimeInMatchMaker;
        StopListeningToNetwork();
    }

    /// <summary>
    /// Called for reports and once by StartGarage. States other than InGarage and InMatch change
    /// nothing, and the wait goes on.
    /// </summary>
    protected override void OnUserState(UserState state)
    {
        if (state == UserState.InGarage)
        {
            Note("GotoGarage");
            Connection?.Disconnect(0);
            // The payload carries no outcome, since no battle has been played.
            EngineUtils.Thread.ScheduleExecutionOnEngineThread(
                WhileEntered(() => LeaveTo<MetaGameStateObserver>(new MetaGameStatePayload())));
        }
        else if (state == UserState.InMatch && isTryingToConnectToMatch.TryFlip(true))
        {
            Note("Trying to get room info from matchmaker.");
            Matchmaker.GetRoomId().Done(OnRoomId, error => GiveUp(error, "GetRoomId promise rejected."));
        }
    }

    protected override void LeaveToLoading()
    {
        Note("LeaveStateToLoading");
        Connection?.Disconnect(0);
        base.LeaveToLoading();
    }

    // On the network thread, or at entry when the match is known already.
    private void GatherTimeInMatchMaker(UserState state)
    {
        Note("OnUserStateChangedTimerChanged gathering ");
        if (state != UserState.InMatch)
        {
            return;
        }

        try
        {
            // Unsubscribes first, so a later report of InMatch cannot evaluate the queue timer
            // again or restart the connect timer.
            Network.UserState.UserStateChanged -= GatherTimeInMatchMaker;
            timeInMM = analytics.KVTTimers.EvaluateTimer(KVTTimers.QueueTimer);
            analytics.KVTTimers.StartTimer(KVTTimers.ConnectTimer);
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Exception thrown during evaluating timer.");
        }
    }

    private void StartGarage()
    {
        Note("Lobby resources loaded");
        FollowUserState();
        // Read after FollowUserState, so that a change is seen either in this value or in a later
        // report. If it shows up in both, the flag in OnUserState keeps the room id from being
        // asked for twice.
        var state = CurrentUserState;
        var inMatch = state == UserState.InMatch;
        garage.MatchmakingCanceledEvent += OnCancelRequested;
        garage.StartGarage();
        garage.ToggleInterfaceLock(false);
        // Once a match is found the queue can no longer be cancelled, so the button is not
        // offered.
        garage.SetInterfaceState(inMatch ? GarageInterfaceState.InQueueNoCancel : GarageInterfaceState.InQueue);
        Note("Already in match state: {0}", inMatch);

        // The server may have moved the player on, or back to the garage, before anybody here listened.
        OnUserState(state);
    }

    private void OnRoomId(string response)
    {
        // The raw response goes only to the parser. The log gets the masked text, and the
        // validation context is masked too, as it may quote the response.
        var masked = RoomTicket.Mask(response);
        Note("GetRoomId response: {0}", masked);
        if (!matchInfo.TryParse(response))
        {
            var (reason, context) = matchInfo.ValidationResult;
            Log.Default.LogError(
                Tag,
                "Invalid GetRoomId response: \"{0}\", invalidation reason: {1}, context: {2}",
                masked,
                reason,
                RoomTicket.Mask($"{context}"));
            LeaveRoom(LeaveRoomReason.Trouble);
            return;
        }

        try
        {
            ConnectToGameServer();
        }
        catch (Exception error)
        {
            GiveUp(error, "Failed to prepare for the match.");
        }
    }

    /// <summary>
    /// The order matters: the initial data is collected from the parsed matchInfo, and the network
    /// is initialised with it before Connection is used. An exception from any of these steps is
    /// caught in OnRoomId, which gives up on the match.
    /// </summary>
    private void ConnectToGameServer()
    {
        matchInitialData = new RelayBetweenMetaAndMatch(Get<GameplayModel>().PlayerModel, matchInfo).Collect();
        fightNetwork.InitializeFightNetwork(matchInitialData);

        Note("Connecting to game server.");
        // Subscribed before Connect, so that a result that comes at once is not missed.
        Connection!.ConnectingFinished += OnConnectingFinished;
        Connection.Connect(matchInfo.PhotonSuffix);

        var (guid, team, map) = (matchInfo.MatchGuid, matchInfo.TeamId, matchInfo.GameMapId);
        analytics.SendBattleLoadingStartedEvent(guid, team, map, timeInMM);
        // Only prepared here; it travels in the MatchStatePayload, and the match state passes it
        // to InitMatch.
        battleStartedEventInstance =
            analytics.PrepareBattleStartedEvent(guid, team, map, timeInMM, CollectAnalyticData());
    }

    private void OnConnectingFinished(ConnectingResult result)
    {
        Note("Fight server connecting finished with result {0}.", result);
        Connection?.ConnectingFinished -= OnConnectingFinished;
        // Only Failed stops the move to the match; any other result goes on.
        if (result == ConnectingResult.Failed)
        {
            LeaveRoom(LeaveRoomReason.Trouble);
            return;
        }

        // The payload is built when the scheduled action runs, not now. So
        // battleStartedEventInstance can be in place even if the connection finishes while
        // ConnectToGameServer is still at work.
        Note("GotoMatch");

        // Not from inside the room client's callback, which the match would otherwise enter its room from.
        EngineUtils.Thread.ScheduleExecutionOnEngineThread(WhileEntered(() => LeaveTo<MatchStateObserver>(
            new MatchStatePayload(
                matchInfo.GameMap!, matchInitialData!, battleStartedEventInstance, matchInfo.RoomName))));
    }

    private void OnCancelRequested()
    {
        Note("Matchmaking cancel requested.");
        // Locked while the server decides. A refusal unlocks the interface; after an acceptance it
        // stays locked, and the server's InGarage report ends the state.
        garage.ToggleInterfaceLock(true);
        Matchmaker.CancelRoomRequest().Done(accepted =>
        {
            if (!accepted)
            {
                garage.ToggleInterfaceLock(false);
            }
        });
    }

    private void GiveUp(Exception error, string message)
    {
        Log.Default.Log(Tag, error, message);
        LeaveRoom(LeaveRoomReason.Trouble);
    }
}
