/*
 * Mirrors the roster as a list of badges, created and removed as players join, leave or change
 * activity, and placed under the ally or enemy anchor. Init stores the controllers and calls
 * Refresh, which subscribes and builds the badges. Pause tears all that down but keeps the
 * controllers, so a later Refresh can build it again. Actor events schedule a sort, which runs
 * from the timer that OnFrame advances.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Keeps a badge for each player of the roster, in two rows ordered by symbol.</summary>
public sealed class InfoIndicatorController : UiComponent
{
    private const float SortingPeriod = 0.1f;

    private readonly BusSubscriptions bus = new();
    private readonly PrimitiveTimer sortTimer = new();
    private readonly List<InfoIndicator> indicators = [];
    private FightPlayersController? players;
    private CoinsMatchStateController? coinsMatchStateController;
    private CoinsModel? coinsModel;
    private bool inited;

    public required Template<InfoIndicator> InfoIndicatorPrefab { get; init; }

    public required Transform AllyAnchor { get; init; }

    public required Transform EnemyAnchor { get; init; }

    public void Init(
        FightPlayersController fightPlayersController,
        CoinsMatchStateController? coinsMatchStateController,
        CoinsModel? coinsModel)
    {
        if (!inited)
        {
            players = fightPlayersController;
            this.coinsMatchStateController = coinsMatchStateController;
            this.coinsModel = coinsModel;
            Refresh();
        }
    }

    public void Refresh()
    {
        if (inited || players is null)
        {
            return;
        }

        // Lets a repeated Refresh return early; otherwise each handler would be attached twice.
        inited = true;
        players.FightPlayerAddedEvent += CreateIndicator;
        players.FightPlayerRemovedEvent += RemoveIndicator;
        players.FightPlayerActivityChangedEvent += OnActivityChanged;
        bus.On<PlayerActorCreatedEvent, FightPlayer>(_ => ScheduleSorting());
        bus.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(_ => ScheduleSorting());
        foreach (var player in players.GetAllPlayers().Values)
        {
            CreateIndicator(player);
        }

        ScheduleSorting();
    }

    public void Pause() => DeInit();

    /// <summary>
    /// Keeps players and the coin controllers for the next Refresh. It can also run before Init,
    /// when players is still null and the list is empty.
    /// </summary>
    public void DeInit()
    {
        inited = false;
        players?.FightPlayerAddedEvent -= CreateIndicator;
        players?.FightPlayerRemovedEvent -= RemoveIndicator;
        players?.FightPlayerActivityChangedEvent -= OnActivityChanged;
        bus.Clear();
        indicators.ForEach(Discard);
        indicators.Clear();
    }

    protected override void OnFrame() => sortTimer.Update();

    private static void Discard(InfoIndicator indicator)
    {
        // The badge must drop its own subscriptions before its object goes, or events would still
        // reach it.
        indicator.DeInit();
        indicator.Object.Destroy();
    }

    private InfoIndicator? Find(FightPlayer player) => indicators.Find(badge => badge.FightId == player.FightId);

    private void CreateIndicator(FightPlayer player)
    {
        // The same player can arrive from the first listing, the added event and an activity
        // change; only the first arrival makes a badge.
        if (Find(player) is null)
        {
            var isAlly = players!.IsAlly(player);
            var indicator = InfoIndicatorPrefab.Instantiate(isAlly ? AllyAnchor : EnemyAnchor);
            indicator.Init(player, isAlly, coinsMatchStateController, coinsModel);
            indicators.Add(indicator);
        }
    }

    private void RemoveIndicator(FightPlayer player)
    {
        if (Find(player) is { } indicator)
        {
            indicators.Remove(indicator);
            Discard(indicator);
        }
    }

    private void OnActivityChanged(FightPlayer player)
    {
        if (player.IsActive)
        {
            CreateIndicator(player);
        }
        else
        {
            RemoveIndicator(player);
        }
    }

    private void ScheduleSorting() => sortTimer.FireAfter(SortingPeriod, SortRows);

    private void SortRows()
    {
        // One list serves both rows, because moving a badge to the last place affects only its own
        // parent. Priorities 3, 1, 2 are sorted and moved as 1, 2, 3, which leaves each row in
        // ascending order.
        indicators.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        indicators.ForEach(static indicator => indicator.Transform.SetAsLastSibling());
    }
}
