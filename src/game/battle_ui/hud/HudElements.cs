/*
 * Gathers the shared widgets in one object without logic of its own, so that code such as
 * HudGallery can reach them through BattleHud.Elements. Every property is required and init-only:
 * whoever creates the object must supply all of them, and none can be exchanged afterwards.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The widgets that the HUDs of all playable modes have in common.</summary>
public sealed class HudElements
{
    /// <summary>
    /// Visibility of the drawing groups is decided here, so other code should request a view from
    /// it instead of toggling those groups.
    /// </summary>
    public required CanvasesController CanvasesController { get; init; }
    public required RectTransform CanvasRectTransform { get; init; }
    public required SurfaceScaler CanvasScaler { get; init; }
    public required Image SideJoystickView { get; init; }
    public required InputJoystickStatisticsGatherer InputJoystickStatisticsGatherer { get; init; }
    public required InputJoystickHandle InputJoystickHandle { get; init; }
    public required InfoBattleHUD InfoBattleHUD { get; init; }
    public required BattleStatisticsWidget StatisticsWidget { get; init; }
    public required InteractiveRespawnWidget InteractiveRespawnWidget { get; init; }
    /// <summary>
    /// HudGallery calls FillCard with a fight id before Show, so that the card has its content when
    /// it appears.
    /// </summary>
    public required KillCamWidget KillCamWidget { get; init; }
    /// <summary>
    /// Has no state in BattleHUDVisibilityState as CanvasesController maps it; HudGallery switches
    /// it with Toggle.
    /// </summary>
    public required ReconnectWidget ReconnectWidget { get; init; }
    public required MatchTimerWidget MatchTimerWidget { get; init; }
    public required AnimatedTimerWidget AnimatedTimerWidget { get; init; }
    public required HealthBarWidget HealthBarWidget { get; init; }
    public required CriticalDamageWidget CriticalDamageWidget { get; init; }
    public required EnemyDamageWidget EnemyDamageWidget { get; init; }
    public required AimController AimController { get; init; }
    public required IndicatorsManager IndicatorsManager { get; init; }
    /// <summary>
    /// Its Buttons list can still be empty after the HUD exists; HudGallery waits for a first
    /// button before it uses index 0.
    /// </summary>
    public required DynamicButtonHandler DynamicButtonHandler { get; init; }
    public required WinTimeoutWidget WinTimeoutWidget { get; init; }
    public required CombatLogController CombatLogController { get; init; }
    public required Button SettingsButton { get; init; }
    public required BattleChatWidget BattleChatWidget { get; init; }
    public required BattleKillWidget BattleKillWidget { get; init; }
    public required EndBattleController EndBattleController { get; init; }
    public required InfoIndicatorController InfoIndicatorController { get; init; }
    public required HitFeedbackController HitFeedbackController { get; init; }
    public required BuffsWidget BuffsWidget { get; init; }
    public required ChangeTargetWidget ChangeTargetWidget { get; init; }
    /// <summary>
    /// A different type from InfoBattleHUD despite the similar name; CanvasesController listens to
    /// that one, not to this.
    /// </summary>
    public required InfoBattleHudWidget InfoBattleHudWidget { get; init; }
    public required VehicleLoopController VehicleLoopController { get; init; }
    public required MinimapView MinimapView { get; init; }
    public required HudDeveloperTools DeveloperTools { get; init; }
}
