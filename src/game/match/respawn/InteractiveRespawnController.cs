/*
 * Runs a state machine for the local player's respawning and owns the camera targets that it uses.
 * HandleMatchReady picks the first state, at once or when preparation ends; from then on Update
 * drives the current state, which asks for its successor through ChangeRespawnStateRequest.
 * ChangeState performs each switch and announces it through RespawnStateChanged. The states share
 * the free camera target and KillerFightId by way of this controller. HandleMatchStopped and
 * Cleanup both end the cycle through Stop, and Cleanup also destroys the targets.
 */
namespace Skidova.Game.Match;

/// <summary>
/// The local player's spawn cycle: waiting, countdown and driving; then, after each death, the wreck, the killer, a
/// respawn viewpoint and the launch. The camera and the HUD follow its state.
/// </summary>
public sealed class InteractiveRespawnController : IGameFeature
{
    private const float LoadingOverlayDelay = 0.5f;

    private readonly FightPlayersController players;
    private readonly MatchTimelineController timeline;
    private readonly SceneObject targetsRoot = World.Spawn(new SceneObject("RespawnTargets"));
    private readonly ILookup<int, CameraTarget> viewpointsByTeam;
    private readonly ILookup<int, CameraTarget> startPositionsByTeam;
    private readonly CameraTarget freeCameraTarget;
    private readonly Dictionary<RespawnState, IRespawnState> states;
    private readonly PrimitiveTimer loadingOverlayTimer = new();
    private IRespawnState current;

    public InteractiveRespawnController(
        FightPlayersController players,
        GameModeDataBase gameMode,
        FXPoolSubsystem fxPool,
        Camera cameraControllerCamera,
        ISelfActorSpawner spawner,
        MatchTimelineController matchTimelineController)
    {
        this.players = players;
        timeline = matchTimelineController;
        var settings = ContentManager.Instance.Map.GameSettingsStorage["interactiveRespawnSettings"].gameSettings;
        RespawnTime = settings["interactiveRespawnTime"];
        KillCamTime = settings["killCamTime"];
        SelfCamTime = settings["selfCamTime"];

        freeCameraTarget = CreateTarget("FreeCameraTarget", Vector3.Zero, Vector3.Zero);
        // ToLookup runs immediately, so all targets are created here, once, under targetsRoot.
        viewpointsByTeam = gameMode.interactiveRespawnTargets.ToLookup(data => data.teamId, CreateViewpoint);
        startPositionsByTeam = gameMode.staticRespawnTargets.ToLookup(
            data => data.teamId, data => CreateTarget($"StaticTarget {data.id}", data.position, data.rotation));

        var camera = cameraControllerCamera.Transform;
        // Built after the settings and targets because the states take them as arguments:
        // RespawnTime is passed as a number and would still be 0 before its assignment.
        IRespawnState[] all =
        [
            new EmptyRespawnState(),
            new PrepareRespawnState(fxPool, camera, SelfPortalEffectId, RespawnTime),
            new WaitingPlayersRespawnState(players, freeCameraTarget, spawner, this, timeline),
            new MatchStartCountdownRespawnState(timeline),
            new CannonRespawningRespawnState(players, spawner, camera),
            new FollowingPlayerRespawnState(players, freeCameraTarget, this),
            new SelfCamRespawnState(SelfCamTime),
            new KillCamRespawnState(KillCamTime),
        ];
        // Each state object names its own key, and two objects with the same key would make this
        // throw.
        states = all.ToDictionary(state => state.RespawnState);
        current = states[RespawnState.None];
    }

    public event Action<RespawnState>? RespawnStateChanged;

    public RespawnState CurrentRespawnState => current.RespawnState;

    /// <summary>The viewpoint or start position that was chosen last.</summary>
    public CameraTarget? CurrentRespawnTarget { get; private set; }

    public float RespawnTime { get; }
    public float SelfCamTime { get; }
    public float KillCamTime { get; }
    public int SelfPortalEffectId { get; } = 20;
    /// <summary>
    /// Set by the driving state when the car is lost, before it asks for the next state, so that
    /// the killer's camera target can be looked up.
    /// </summary>
    public int KillerFightId { get; set; }

    private FightPlayer Self => players.LocalPlayer!;

    public CameraTarget GetRandomRespawnTarget()
    {
        // A team without viewpoints gives an empty sequence, not a missing key, and ElementAt then
        // throws. The local player must be known by now.
        var viewpoints = viewpointsByTeam[Self.Team];
        return CurrentRespawnTarget = viewpoints.ElementAt(Rng.Range(0, viewpoints.Count()));
    }

    /// <summary>
    /// SymbolId is the index into the team's start positions, in content order, so it must be below
    /// their number.
    /// </summary>
    public CameraTarget GetStaticRespawnTarget() =>
        CurrentRespawnTarget = startPositionsByTeam[Self.Team].ElementAt(Self.SymbolId);

    public CameraTarget GetFreeCameraTarget() => freeCameraTarget;

    /// <summary>
    /// Null while the player is unknown or has no car, so callers must ask again after a spawn.
    /// </summary>
    public CameraTarget? GetPlayerCameraTarget() => players.LocalPlayer?.Actor?.CameraTarget;

    public CameraTarget? GetKillerCameraTarget() => players.GetPlayerByFightId(KillerFightId)?.Actor?.CameraTarget;

    /// <summary>
    /// Skips whatever state is current. The launch state needs a known local player, because its
    /// Init spawns that player's car.
    /// </summary>
    public void ForceRespawn() => ChangeState(RespawnState.CannonRespawning);

    public void HandleMatchReady()
    {
        // A client that joins late finds the waiting phase already passed and starts at once;
        // otherwise the start is put off until preparation ends.
        if (timeline.TimelinePassThisState(MatchTimelineState.WaitingPlayers))
        {
            SetInitialState();
        }
        else
        {
            timeline.MatchTimelineStateChanged += OnPreparationEnded;
        }
    }

    public void Update()
    {
        current.Update();
        loadingOverlayTimer.Update();
    }

    /// <summary>
    /// Goes through ChangeState, so listeners hear None; Stop, in contrast, switches silently.
    /// </summary>
    public void HandleMatchUnexpectedlyDisconnected() => ChangeState(RespawnState.None);

    public void HandleMatchStopped()
    {
        Stop();

        // No more updates will come, and the overlay would cover the result of a match that ended at once.
        if (loadingOverlayTimer.IsRunning)
        {
            loadingOverlayTimer.Stop();
            HideLoadingOverlay();
        }

        // Only an announcement: the current state is already None at this point.
        RespawnStateChanged?.Invoke(RespawnState.MatchStopped);
    }

    public void Cleanup()
    {
        Stop();
        targetsRoot.Destroy();
    }

    private static void HideLoadingOverlay() => UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);

    private CameraTarget CreateTarget(string name, Vector3 position, Vector3 eulerAngles)
    {
        var tree = new SceneObject(name).PlacedAt(position, eulerAngles).With(new CameraTarget(), out var target);
        World.Spawn(tree, targetsRoot.Transform);
        return target;
    }

    private CameraTarget CreateViewpoint(GameModeDataBase.InteractiveRespawnTarget data)
    {
        var target = CreateTarget($"InteractiveTarget {data.id}", data.position, data.rotation);
        target.VerticalAngleLimitUp = data.verticalAngleLimitUp;
        target.VerticalAngleLimitDown = data.verticalAngleLimitDown;
        target.HorizontalAngleLimitLeft = data.horizontalAngleLimitLeft;
        target.HorizontalAngleLimitRight = data.horizontalAngleLimitRight;
        return target;
    }

    private void OnPreparationEnded(MatchTimelineState oldState, MatchTimelineState newState)
    {
        if (oldState != MatchTimelineState.Preparation)
        {
            return;
        }

        // Unsubscribing first makes this a one-time start.
        timeline.MatchTimelineStateChanged -= OnPreparationEnded;
        SetInitialState();
    }

    private void SetInitialState()
    {
        var started = timeline.TimelinePassThisState(MatchTimelineState.Started);
        // Someone who joins a running match goes straight to preparing a respawn, without the wait
        // for players.
        ChangeState(started ? RespawnState.Prepare : RespawnState.WaitingPlayers);
        loadingOverlayTimer.FireAfter(LoadingOverlayDelay, HideLoadingOverlay);
    }

    private void ChangeState(RespawnState next)
    {
        LeaveCurrentState();
        current = states[next];
        // Subscribed before Init so that a request made inside it is heard. If the driving state
        // finds no car, its Init asks for SelfCam: the nested call switches and announces SelfCam,
        // and the outer call then sees a different current state and stays silent.
        current.ChangeRespawnStateRequest += ChangeState;
        current.Init();

        // A state may hand over from inside its Init; its successor has then been announced already.
        if (CurrentRespawnState == next)
        {
            RespawnStateChanged?.Invoke(next);
        }
    }

    /// <summary>
    /// May run twice, as when Cleanup follows HandleMatchStopped: removing an absent handler does
    /// nothing. The None state gets DeInit without an Init here and on the first change, so it must
    /// tolerate that.
    /// </summary>
    private void Stop()
    {
        timeline.MatchTimelineStateChanged -= OnPreparationEnded;
        LeaveCurrentState();
        current = states[RespawnState.None];
    }

    private void LeaveCurrentState()
    {
        // Removed before DeInit, so that a request raised during the teardown cannot start another
        // change.
        current.ChangeRespawnStateRequest -= ChangeState;
        current.DeInit();
    }
}
