/*
 * Keeps a short queue of notices, fed by roster, kill, coin and ability events. The handlers go
 * through Report, which turns players into names and sides, or straight to AddEntry, which fills a
 * line and queues it. A single timer serves the whole list: ExpireOldest removes the front line
 * and sets the timer for the next. Removed lines wait in a cache, so new objects are made only
 * when it is empty.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The short list of notices in a corner of the HUD. Lines leave one by one and are used again.</summary>
public sealed class CombatLogController : Component
{
    private readonly Queue<CombatLogEntry> logQueue = [];
    /// <summary>
    /// Inactive lines ready for another use. A line is in this queue or in logQueue, never in both.
    /// </summary>
    private readonly Queue<CombatLogEntry> cache = [];
    private readonly PrimitiveTimer awaitingTimer = new();
    private readonly BusSubscriptions bus = new();
    private FightPlayersController players = null!;
    private CoinsMatchStateController? coinsMatchStateController;
    private int maxCoinsOnPlayer;
    /// <summary>
    /// This limit and the life time below hold only until Init reads the values from the game
    /// settings.
    /// </summary>
    private int logEntryCountLimit = 3;
    private float logEntryLifeTime = 3;

    public required Template<CombatLogEntry> EntryTemplate { get; init; }

    public required Transform LogAnchor { get; init; }

    /// <summary>The lines on screen, oldest first.</summary>
    public IReadOnlyCollection<CombatLogEntry> Shown => logQueue;

    public void Init(MatchStateController matchState, int maxCoins)
    {
        (players, maxCoinsOnPlayer) = (matchState.Model.Players, maxCoins);
        players.FightPlayerAddedEvent += OnPlayerAdded;
        players.FightPlayerRemovedEvent += OnPlayerRemoved;
        bus.On<FragCountedEvent, FragCountedEvent.Args>(OnFragCounted);
        bus.On<CoinExceedEvent, CoinExceedEvent.Args>(OnCoinExceed);
        bus.On<AbilityUsedBeforeMatchStartEvent>(() => AddEntry(CombatLogEntryType.DenyAbilityUseBeforeStart));
        // A mode without coins passes 0, and the controller then stays null, which also makes the
        // unsubscription in DeInit do nothing.
        coinsMatchStateController = maxCoins > 0 ? matchState.GetSubController<CoinsMatchStateController>() : null;
        coinsMatchStateController?.CoinsOnPlayerChanged += OnCoinsChanged;

        var settings = ContentManager.Instance.Map.GameSettingsStorage["combatLogSettings"].gameSettings;
        logEntryCountLimit = (int)settings["logEntryCountLimit"];
        logEntryLifeTime = settings["logEntryLifeTime"];
    }

    public void DeInit()
    {
        players.FightPlayerAddedEvent -= OnPlayerAdded;
        players.FightPlayerRemovedEvent -= OnPlayerRemoved;
        bus.Clear();
        coinsMatchStateController?.CoinsOnPlayerChanged -= OnCoinsChanged;
    }

    public void AddEntry(CombatLogEntryType type, params IReadOnlyList<(string Name, bool IsAlly)> named)
    {
        var entry = cache.TryDequeue(out var idle) ? idle : EntryTemplate.Instantiate(LogAnchor);
        entry.Init(type, named);
        entry.Object.SetActive(true);
        // A reused line still has its old place among the children of the anchor. Moving it to the
        // end keeps the order on screen the same as in the queue.
        entry.Transform.SetAsLastSibling();
        logQueue.Enqueue(entry);
        // One removal is enough, since each call adds just one line. With a limit of 3, the fourth
        // line pushes out the first.
        if (logQueue.Count > logEntryCountLimit)
        {
            ExpireOldest();
        }

        // Every new line restarts the wait for the whole list. With a life time of 3, lines added
        // at 0 and 2 leave at 5 and 8, so a busy log keeps its lines longer.
        awaitingTimer.FireAfter(logEntryLifeTime, ExpireOldest);
    }

    protected override void OnFrame() => awaitingTimer.Update();

    private void ExpireOldest()
    {
        // An empty log leaves the timer stopped until the next line.
        if (logQueue.TryDequeue(out var entry))
        {
            entry.DeInit();
            entry.Object.SetActive(false);
            cache.Enqueue(entry);
            awaitingTimer.FireAfter(logEntryLifeTime, ExpireOldest);
        }
    }

    /// <summary>Adds a line about some players, unless one of them is unknown.</summary>
    private void Report(CombatLogEntryType type, params FightPlayer?[] about)
    {
        // Sides are relative to the local player's team, so nothing can be reported before he is
        // known. A null in the list stands for a player that the roster did not find.
        if (players.LocalPlayer is { } self && !about.Contains(null))
        {
            AddEntry(type, [.. about.Select(player => (player!.Name, player.Team == self.Team))]);
        }
    }

    private void OnPlayerAdded(FightPlayer player) => Report(CombatLogEntryType.PlayerConnected, player);

    private void OnPlayerRemoved(FightPlayer player) => Report(CombatLogEntryType.PlayerDisconnected, player);

    private void OnFragCounted(FragCountedEvent.Args frag) => Report(
        CombatLogEntryType.KillDetected,
        players.GetPlayerByFightId(frag.KillerId),
        players.GetPlayerByFightId(frag.VictimId));

    private void OnCoinExceed(CoinExceedEvent.Args args)
    {
        if (players.LocalPlayer?.FightId == args.PlayerId)
        {
            Report(CombatLogEntryType.CoinExceed, players.LocalPlayer);
        }
    }

    private void OnCoinsChanged(int fightId, int before, int after)
    {
        var player = players.GetPlayerByFightId(fightId);
        // Only the local player's gains make this line; his losses and other players' changes do
        // not.
        if (player is { IsSelf: true } && before < after)
        {
            Report(CombatLogEntryType.CoinChange, player);
        }

        // Reaching the maximum is reported for any player. When the local player goes from 2 to 3
        // with a maximum of 3, he gets both lines. An unknown player is null here and is dropped
        // by Report.
        if (after == maxCoinsOnPlayer)
        {
            Report(CombatLogEntryType.CoinMax, player);
        }
    }
}
