/*
 * Follows the respawn state: Prepare resets the camera anchors and shows the screen, while None
 * and FollowingPlayer hide it. Init must come first, as it stores the controllers and subscribes
 * to the events; DeInit undoes the subscriptions and allows another Init. While the screen is
 * shown, drags turn the secondary camera anchors within the limits of the current respawn target,
 * and the button asks the controller to respawn at once. Showing and hiding here concern the
 * countdown and the drag; showing the screen itself is requested through VisibilityRequested.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The screen before a life: a countdown, a tip, a drag that aims the launch, and the launch button.</summary>
public sealed class InteractiveRespawnWidget : Component
{
    private const float DegreesPerPixel = 0.1f;

    private readonly HudCountdown countdown = new();
    private InteractiveRespawnController respawn = null!;
    private MatchCameraAnchorsController? anchors;
    private MatchStateModel matchModel = null!;
    private GameMapData map = null!;
    private float interactiveRespawnTime;
    /// <summary>
    /// Gates OnDrag, since the drag subscription lasts from Init to DeInit and not just while the
    /// screen is up.
    /// </summary>
    private bool isShown;
    private bool isInited;

    public event Action? VisibilityRequested;

    public required PointerRegistrator Registrator { get; init; }

    public required Label RespawnText { get; init; }

    public required Button SpawnButton { get; init; }

    public required Label CarClassDescription { get; init; }

    public required Image CarClassImage { get; init; }

    public required Label TipText { get; init; }

    /// <summary>
    /// Maps the upper half of a 0 to 360 angle to negative values, so that it can be compared with
    /// limits on both sides of zero: 350 becomes -10, while 180 stays 180.
    /// </summary>
    public static float NormalizeEulerAngle(float angle) => angle > 180 ? angle - 360 : angle;

    /// <summary>Limits a turn to the allowed range; an angle that is already outside it can only move back.</summary>
    public static float LimitStep(float step, float angle, float lowLimit, float highLimit) =>
        Math.Clamp(step, Math.Min(-lowLimit - angle, 0), Math.Max(highLimit - angle, 0));

    /// <summary>
    /// A second call without DeInit in between changes nothing, even if it brings other
    /// controllers; null arguments throw in either case.
    /// </summary>
    public void Init(
        InteractiveRespawnController respawnController,
        MatchCameraController matchCameraController,
        MatchStateModel model,
        GameMapData gameMapData)
    {
        ArgumentNullException.ThrowIfNull(respawnController);
        ArgumentNullException.ThrowIfNull(matchCameraController);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(gameMapData);
        if (isInited)
        {
            return;
        }

        (respawn, matchModel, map) = (respawnController, model, gameMapData);
        anchors = matchCameraController.MatchCameraAnchorsController;
        var settings = ContentManager.Instance.Map.GameSettingsStorage["interactiveRespawnSettings"].gameSettings;
        interactiveRespawnTime = settings["interactiveRespawnTime"];
        Registrator.Drag += OnDrag;
        SpawnButton.Clicked += Launch;
        // Starts from the hidden state, because the current respawn state applied below may be one
        // that neither shows nor hides.
        Hide();
        respawn.RespawnStateChanged += OnRespawnStateChanged;
        // The event reports later changes, so a state reached before the subscription has to be
        // applied by hand.
        OnRespawnStateChanged(respawn.CurrentRespawnState);
        isInited = true;
    }

    public void DeInit()
    {
        if (isInited)
        {
            respawn.RespawnStateChanged -= OnRespawnStateChanged;
            Registrator.Drag -= OnDrag;
            SpawnButton.Clicked -= Launch;
            isInited = false;
        }
    }

    /// <summary>
    /// Needs a local player in the match model, as his fight id selects the car described on the
    /// screen.
    /// </summary>
    public void Show()
    {
        VisibilityRequested?.Invoke();
        // If the countdown is still running from an earlier showing, it goes on from the time left
        // and this duration is ignored.
        countdown.Show(interactiveRespawnTime, clock => RespawnText.Text = clock);
        // Undoes the lock that Launch left on the button in the previous round.
        SpawnButton.Interactable = true;
        var car = new InfoBattleHUDModel(matchModel.Players.LocalPlayer!.FightId, matchModel);
        CarClassDescription.Text = car.CarClassDescription;
        SharedResourceHelper.Instance.SetSharedSprite(car.CarClassPicture, CarClassImage);
        // The arm for limited tickets must stand before the general team deathmatch arm, which
        // would match those battles too. A mode not listed gets an empty tip.
        TipText.Text = map.GameModeData switch
        {
            TeamDeathmatchGameModeData { AreTicketsLimited: true } mode =>
                "respawn_screen_ticketwithcap_tip_text".Localize(mode.victoryScore),
            TeamDeathmatchGameModeData mode => "respawn_screen_ticketwithoutcap_tip_text".Localize(mode.victoryScore),
            CoinsGameModeData mode => "respawn_screen_crystalls_tip_text".Localize(mode.coinVictoryCount),
            _ => "",
        };
        isShown = true;
    }

    public void Hide()
    {
        countdown.Hide();
        isShown = false;
    }

    public void HandleActiveState() => Hide();

    public void SetupDefaultAnchorsRotations() => anchors?.ResetSecondaryAnchorsRotations();

    /// <summary>
    /// Runs while hidden as well, so the time goes on without a label to write to.
    /// </summary>
    protected override void OnFrame() => countdown.Update();

    /// <summary>
    /// States other than the three tested leave the screen as it is.
    /// </summary>
    private void OnRespawnStateChanged(RespawnState state)
    {
        if (state == RespawnState.Prepare)
        {
            SetupDefaultAnchorsRotations();
            Show();
        }
        else if (state is RespawnState.None or RespawnState.FollowingPlayer)
        {
            Hide();
        }
    }

    private void Launch()
    {
        respawn.ForceRespawn();
        // Blocks further presses until the next Show.
        SpawnButton.Interactable = false;
    }

    private void OnDrag(PointerEvent pointer)
    {
        // The anchors are null if the camera controller had none at Init, and there may be no
        // respawn target yet; a drag then has nothing to turn or no limits to obey.
        if (!isShown || anchors is null || respawn.CurrentRespawnTarget is not { } target)
        {
            return;
        }

        var angles = anchors.CameraInsideAnchorLocalRotation.EulerAngles;
        var turn = pointer.Delta * DegreesPerPixel;
        // With both limits 30 and the yaw at 350, read as -10, the step may run from -20 to 40. At
        // a yaw of 40, past the limit, it may run from -70 to 0, so only the way back is open.
        var yaw = LimitStep(
            turn.X, NormalizeEulerAngle(angles.Y), target.HorizontalAngleLimitLeft, target.HorizontalAngleLimitRight);
        // The vertical movement is negated, and the upward limit serves as the low one, so upward
        // turns count as negative pitch.
        var pitch = LimitStep(
            -turn.Y, NormalizeEulerAngle(angles.X), target.VerticalAngleLimitUp, target.VerticalAngleLimitDown);
        anchors.RotateSecondaryAnchors(MathUtils.RotationAroundY(yaw), MathUtils.RotationAroundX(pitch));
    }
}
