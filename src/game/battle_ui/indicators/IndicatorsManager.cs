/*
 * Keeps one floating indicator for each other player whose car has appeared, found by fight id.
 * Init subscribes to cars coming and going and starts the timer; the car events then bind and
 * release indicators. Each late frame moves all indicators, then runs the timer, whose
 * UpdateStates sorts them by depth and sets what each shows. The camera doubles as the switch:
 * while it is null, the frame step does nothing.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Moves the floating indicators every frame, and decides twice a second what each one shows.</summary>
public sealed class IndicatorsManager : UiComponent
{
    private const float FadeTime = 1;

    private readonly BusSubscriptions bus = new();
    private readonly Dictionary<int, FloatingIndicator> indicators = [];
    /// <summary>
    /// The same indicators as in the dictionary, in the order of the last sort.
    /// </summary>
    private readonly List<FloatingIndicator> sortedIndicators = [];
    private readonly PrimitiveTimer indicatorTimer = new();
    private Camera? activeCamera;
    private TargetController targetController = null!;
    private FightPlayersController players = null!;
    private PlayerEyeModel playerEyeModel = null!;
    private EnemyUiSettings enemyUiSettings = null!;

    // The killer of the local car, for as long as that car is gone.
    private int? currentAttackerId;

    public required Template<FloatingIndicator> FloatingIndicatorPrefab { get; init; }

    /// <summary>How often the indicators' states are judged again, in seconds.</summary>
    public float IndicatorUpdatePeriod { get; init; } = 0.5f;

    public void Init(
        Camera activeCamera,
        TargetController targetController,
        IIndicatorComponentFactory indicatorsFactory,
        IIndicatorMapper indicatorsMapper,
        MatchStateController matchStateController,
        GameModeType gameMode)
    {
        this.activeCamera = activeCamera;
        this.targetController = targetController;
        players = matchStateController.Model.Players;
        playerEyeModel = matchStateController.Model.GetSubModel<PlayerEyeModel>();
        enemyUiSettings = ContentManager.Instance.Map.SettingsData.enemyUiSettings;

        // Subscribed through bus, so that DeInit can drop both handlers with one Clear.
        bus.On<PlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
        bus.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(OnCarDestroyed);
        // Cars that were there before the subscription went unannounced, so they pass through the
        // same handler here.
        foreach (var player in players.GetAllPlayers().Values.Where(player => player.HasActor))
        {
            OnCarCreated(player);
        }

        indicatorTimer.FireEach(IndicatorUpdatePeriod, UpdateStates);

        void OnCarCreated(FightPlayer player)
        {
            // The local player gets no indicator. A new car of its own ends the hiding of the
            // killer's.
            if (player.IsSelf)
            {
                currentAttackerId = null;
                return;
            }

            // A car can go without being destroyed, as in a reconnection; its player may be a new object by now.
            var indicator = GetIndicator(player.FightId);
            // Init does nothing on an indicator that still has a target, so the old one must be
            // released first.
            indicator.Deinit();
            indicator.Init(indicatorsFactory, indicatorsMapper, player, matchStateController, gameMode, FadeTime);
        }
    }

    public void DeInit()
    {
        indicatorTimer.Stop();
        bus.Clear();
        activeCamera = null;
    }

    protected override void OnLateFrame()
    {
        if (activeCamera is null)
        {
            return;
        }

        foreach (var indicator in sortedIndicators)
        {
            indicator.UpdatePosition(activeCamera, GetScale(indicator.Target));
        }

        // Runs after the positions are set, so that the sort uses this frame's depths.
        indicatorTimer.Update();
    }

    private FloatingIndicator GetIndicator(int fightId)
    {
        // An indicator stays in both collections when its car is gone, and serves the same fight
        // id again.
        if (!indicators.TryGetValue(fightId, out var indicator))
        {
            indicators[fightId] = indicator = FloatingIndicatorPrefab.Instantiate(Transform);
            sortedIndicators.Add(indicator);
        }

        return indicator;
    }

    private void OnCarDestroyed(PlayerActorDestroyedEvent.Args car)
    {
        if (car.PlayerId == players.LocalPlayer?.FightId)
        {
            currentAttackerId = car.KillerId;
        }

        // The local player's id has no indicator, so nothing happens for it here.
        indicators.GetValueOrDefault(car.PlayerId)?.Deinit();
    }

    /// <summary>
    /// Zero if either car is missing. Evaluate also reads zero as a sign that there is no room for
    /// the full card.
    /// </summary>
    private float GetScale(FightPlayer? target) =>
        players.LocalPlayer is { HasActor: true } self && target is { HasActor: true }
            ? enemyUiSettings.GetScale(Vector3.Distance(self.Actor.Position, target.Actor.Position))
            : 0;

    private void UpdateStates()
    {
        // The nearest come first, and each in turn becomes the first sibling, so the last and
        // farthest ends up behind: depths 5, 12, 30 give siblings 30, 12, 5.
        sortedIndicators.Sort();
        foreach (var indicator in sortedIndicators)
        {
            var (state, fullMode) = Evaluate(indicator.Target);
            indicator.SetState(state, fullMode);

            // Each goes behind all nearer ones.
            indicator.Transform.SetAsFirstSibling();
        }
    }

    /// <summary>
    /// The first match wins, from the strongest state down: an enemy that is both the current
    /// target and in view counts as under attack. Only enemies can get full mode, and only where
    /// their scale is not zero.
    /// </summary>
    private (IndicatorState State, bool FullMode) Evaluate(FightPlayer? target)
    {
        // The killer's marker stays empty until the local player has a car again. With no killer
        // the id is null and matches nobody.
        if (target is not { HasActor: true } || players.LocalPlayer is not { } self
            || target.FightId == currentAttackerId)
        {
            return (IndicatorState.EnemyNotInViewRange, false);
        }

        var isInView = playerEyeModel.CanSee(self.FightId, target.FightId);
        if (players.IsAlly(target))
        {
            return (isInView ? IndicatorState.AllyInViewRange : IndicatorState.AllyNotInViewRange, false);
        }

        // By fight id: after a reconnection the aim may still hold the player's old object.
        var state = targetController.Target?.FightId == target.FightId ? IndicatorState.EnemyIsUnderAttack
            : targetController.AllTargets.Exists(aimed => aimed.FightId == target.FightId)
                ? IndicatorState.EnemyInAttackRange
            : isInView ? IndicatorState.EnemyInViewRange
            : IsInTeamRange(target) ? IndicatorState.EnemyInTeamRange
            : IndicatorState.EnemyNotInViewRange;
        return (state, GetScale(target) != 0);
    }

    /// <summary>
    /// Asked only about enemies that the local player can't see; one ally who sees the target is
    /// enough.
    /// </summary>
    private bool IsInTeamRange(FightPlayer target)
    {
        foreach (var ally in players.TeamsController.GetAllies())
        {
            if (playerEyeModel.CanSee(ally.FightId, target.FightId))
            {
                return true;
            }
        }

        return false;
    }
}
