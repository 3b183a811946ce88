/*
 * Turns respawn states and widget requests into one BattleHUDVisibilityState and shows the drawing
 * groups that belong to it. Init stores the event sources and UnPause subscribes to them; each
 * event then passes through SwitchState, which drops repeated or locked-out requests, and on to
 * ApplyState, which toggles the groups. Pause and DeInit both unsubscribe but keep the sources, so
 * UnPause can resume with them, starting from the respawn state of that moment.
 */
namespace Skidova.Game.BattleUi;

/// <summary>
/// Alone decides which drawing groups of the HUD are visible: it follows the local player's respawn state, grants
/// the screens' requests, and locks the view once the match has stopped.
/// </summary>
public sealed class CanvasesController : Component
{
    /// <summary>
    /// Null until the first Init and kept after DeInit, so that UnPause can subscribe to the same
    /// objects again.
    /// </summary>
    private Sources? sources;
    /// <summary>
    /// Set by SwitchState on entering MatchStoppedGroup and cleared by UnPause; while it is set,
    /// SwitchState ignores every request.
    /// </summary>
    private bool locked;

    public required Surface MinimapGroup { get; init; }

    public required Surface TimerGroup { get; init; }

    public required Surface ControlsGroup { get; init; }

    public required Surface StatisticsGroup { get; init; }

    public required Surface InfoAbilityGroup { get; init; }

    public required Surface InfoAbilityToggleGroup { get; init; }

    public required Surface RespawnGroup { get; init; }

    public required Surface KillCamGroup { get; init; }

    public required Surface CtrlButtonsGroup { get; init; }

    public required Surface CountDownGroup { get; init; }

    public required Surface IndicatorsGroup { get; init; }

    /// <summary>The button that closes the scoreboard.</summary>
    public required Button StatisticsToggle { get; init; }

    /// <summary>The button that closes the ability screen.</summary>
    public required Button InfoAbilityToggle { get; init; }

    public BattleHUDVisibilityState CurrentState { get; set; } = BattleHUDVisibilityState.Permanent;

    /// <summary>
    /// Holds what CurrentState was before the latest ApplyState. Right after UnPause it is
    /// Permanent, because UnPause resets CurrentState first.
    /// </summary>
    public BattleHUDVisibilityState PreviousState { get; set; } = BattleHUDVisibilityState.Permanent;

    /// <summary>
    /// ApplyState touches just these groups, so a group that GroupsOf returns must also be listed
    /// here, or its visibility never changes.
    /// </summary>
    private Surface[] AllGroups =>
    [
        MinimapGroup, TimerGroup, ControlsGroup, StatisticsGroup, InfoAbilityGroup, InfoAbilityToggleGroup,
        RespawnGroup, KillCamGroup, CtrlButtonsGroup, CountDownGroup, IndicatorsGroup,
    ];

    /// <summary>
    /// Respawn states without an arm of their own, such as None, become Permanent, for which
    /// GroupsOf returns no groups.
    /// </summary>
    public static BattleHUDVisibilityState ConvertRespawnStateToHudState(RespawnState state) => state switch
    {
        RespawnState.Prepare => BattleHUDVisibilityState.RespawnGroup,
        RespawnState.WaitingPlayers => BattleHUDVisibilityState.WaitingPlayersGroup,
        RespawnState.MatchStartCountdown => BattleHUDVisibilityState.StartCountdownGroup,
        RespawnState.CannonRespawning or RespawnState.FollowingPlayer => BattleHUDVisibilityState.BattleGroup,
        RespawnState.SelfCam or RespawnState.KillCam => BattleHUDVisibilityState.KillCamGroup,
        RespawnState.MatchStopped => BattleHUDVisibilityState.MatchStoppedGroup,
        _ => BattleHUDVisibilityState.Permanent,
    };

    public void Init(
        InteractiveRespawnController respawnController,
        IStatisticsAreaWidget statisticsController,
        InfoBattleHUD abilityInfoController,
        IBattleHudBase battleHUD,
        InteractiveRespawnWidget respawnWidget,
        KillCamWidget killCamWidget)
    {
        // Unsubscribes from the previous sources while they are still stored. Once the field is
        // replaced, their handlers could no longer be removed and would keep switching the view.
        DeInit();
        sources = new(
            respawnController, statisticsController, abilityInfoController, battleHUD, respawnWidget, killCamWidget);
        UnPause();
    }

    public void DeInit()
    {
        if (sources is null)
        {
            return;
        }

        sources.Respawn.RespawnStateChanged -= OnRespawnStateChanged;
        sources.Statistics.VisibilityRequested -= ShowStatistics;
        sources.AbilityInfo.VisibilityRequested -= ShowAbilityInfo;
        sources.Hud.VisibilityRequested -= Refresh;
        sources.RespawnWidget.VisibilityRequested -= ShowRespawn;
        sources.KillCam.VisibilityRequested -= ShowKillCam;
    }

    public void Pause() => DeInit();

    public void UnPause()
    {
        if (sources is null)
        {
            return;
        }

        // The HUD resumes without having paused, at the end of every Init.
        DeInit();
        sources.Respawn.RespawnStateChanged += OnRespawnStateChanged;
        sources.Statistics.VisibilityRequested += ShowStatistics;
        sources.AbilityInfo.VisibilityRequested += ShowAbilityInfo;
        sources.Hud.VisibilityRequested += Refresh;
        sources.RespawnWidget.VisibilityRequested += ShowRespawn;
        sources.KillCam.VisibilityRequested += ShowKillCam;
        CurrentState = BattleHUDVisibilityState.Permanent;
        locked = false;
        // Goes straight to ApplyState because CurrentState has just become Permanent: SwitchState
        // would take a respawn state that maps to Permanent for a repeat and leave the old groups
        // on screen.
        ApplyState(ConvertRespawnStateToHudState(sources.Respawn.CurrentRespawnState));
    }

    /// <summary>
    /// Returns the view to what the respawn state asks for, for example from StatisticsGroup to
    /// BattleGroup while the player is in FollowingPlayer. Before the first Init it asks for
    /// Permanent.
    /// </summary>
    public void Refresh() => OnRespawnStateChanged(sources?.Respawn.CurrentRespawnState ?? RespawnState.None);

    public void SwitchState(BattleHUDVisibilityState state)
    {
        // Skipping a repeat also keeps PreviousState from being overwritten with the current
        // state.
        if (!locked && state != CurrentState)
        {
            locked = state == BattleHUDVisibilityState.MatchStoppedGroup;
            ApplyState(state);
        }
    }

    public void ApplyState(BattleHUDVisibilityState state)
    {
        (PreviousState, CurrentState) = (CurrentState, state);
        var shown = GroupsOf(state);
        // Visits the groups to hide as well as those to show, so the result does not depend on the
        // state before. BattleGroup, for example, turns 7 of the 11 groups on and the other 4 off.
        foreach (var group in AllGroups)
        {
            UIManager.ToggleCanvas(group, shown.Contains(group));
        }
    }

    protected override void OnCreated() => ApplyState(BattleHUDVisibilityState.Permanent);

    private Surface[] GroupsOf(BattleHUDVisibilityState state)
    {
        Surface[] common = [TimerGroup, InfoAbilityToggleGroup, CtrlButtonsGroup, IndicatorsGroup];
        // Permanent and MatchStoppedGroup reach the last arm and hide everything. The ability
        // screen and the scoreboard leave out the common set, so they replace the battle view
        // instead of lying over it.
        return state switch
        {
            BattleHUDVisibilityState.WaitingPlayersGroup => [.. common, CountDownGroup],
            BattleHUDVisibilityState.StartCountdownGroup or BattleHUDVisibilityState.BattleGroup =>
                [.. common, CountDownGroup, MinimapGroup, ControlsGroup],
            BattleHUDVisibilityState.RespawnGroup => [.. common, CountDownGroup, MinimapGroup, RespawnGroup],
            BattleHUDVisibilityState.KillCamGroup => [.. common, MinimapGroup, KillCamGroup],
            BattleHUDVisibilityState.InfoAbilityGroup => [InfoAbilityGroup],
            BattleHUDVisibilityState.StatisticsGroup => [TimerGroup, StatisticsGroup],
            _ => [],
        };
    }

    /// <summary>
    /// A respawn change overrides an open screen: a player who is reading the scoreboard when
    /// KillCam begins is moved to KillCamGroup.
    /// </summary>
    private void OnRespawnStateChanged(RespawnState state) => SwitchState(ConvertRespawnStateToHudState(state));

    private void ShowStatistics() => SwitchState(BattleHUDVisibilityState.StatisticsGroup);

    private void ShowAbilityInfo() => SwitchState(BattleHUDVisibilityState.InfoAbilityGroup);

    private void ShowRespawn() => SwitchState(BattleHUDVisibilityState.RespawnGroup);

    private void ShowKillCam() => SwitchState(BattleHUDVisibilityState.KillCamGroup);

    private sealed record Sources(
        InteractiveRespawnController Respawn,
        IStatisticsAreaWidget Statistics,
        InfoBattleHUD AbilityInfo,
        IBattleHudBase Hud,
        InteractiveRespawnWidget RespawnWidget,
        KillCamWidget KillCam);
}
