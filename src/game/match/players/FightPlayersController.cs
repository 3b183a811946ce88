/*
 * Keeps the roster in step with LowLevel, which reports when players are ready, removed or change
 * activity. A ready player enters the dictionary and his team, then the added events go out, and
 * the local player is recorded last. Removal runs the other way round: listeners hear of it first,
 * then the player is taken out. Deinit also drops the listeners, so they must subscribe again
 * before the next Init.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.Match;

/// <summary>The roster of the battle: the connected players whose record, with team and car, has been read.</summary>
public sealed class FightPlayersController(IFightNetworkPlayersHub fightNetworkPlayers, MatchInitialData initialData)
{
    private readonly Dictionary<int, FightPlayer> playersByFightId = [];
    private bool initialized;

    /// <summary>Comes before <see cref="FightPlayerAddedEvent"/>, so that the player's systems exist by then.</summary>
    public event Action<FightPlayer>? FightPlayerAddedInternalEvent;

    /// <summary>
    /// When the local player himself is added, LocalPlayer is still null during this event.
    /// </summary>
    public event Action<FightPlayer>? FightPlayerAddedEvent;

    /// <summary>Raised while the player is still in the roster and the team.</summary>
    public event Action<FightPlayer>? FightPlayerRemovedEvent;

    public event Action<FightPlayer>? FightPlayerActivityChangedEvent;
    /// <summary>
    /// Raised when LocalPlayer is set and not repeated for late subscribers, who should check
    /// LocalPlayerIsReady first.
    /// </summary>
    public event Action? LocalPlayerReady;

    public LowLevelFightPlayersController LowLevel { get; } = new(fightNetworkPlayers, initialData);
    public TeamsController TeamsController { get; } = new(initialData);
    public FightPlayer? LocalPlayer { get; private set; }

    [MemberNotNullWhen(true, nameof(LocalPlayer))]
    public bool LocalPlayerIsReady => LocalPlayer is not null;

    public FightPlayer? GetPlayerByFightId(int id) => playersByFightId.GetValueOrDefault(id);

    /// <summary>The live roster, by fight id.</summary>
    public Dictionary<int, FightPlayer> GetAllPlayers() => playersByFightId;

    /// <summary>Only the first call acts: the roster outlives a reconnection.</summary>
    public void Init(MatchStateController matchStateController)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        // Subscribed before LowLevel.Init, so that nothing it reports while starting is missed.
        LowLevel.FightPlayerReadyEvent += OnFightPlayerReady;
        LowLevel.FightPlayerRemovedEvent += OnFightPlayerRemoved;
        LowLevel.FightPlayerActivityChanged += OnFightPlayerActivityChanged;
        LowLevel.Init(matchStateController);
    }

    /// <summary>Forgets the players and every listener; a following <see cref="Init"/> starts afresh.</summary>
    public void Deinit()
    {
        if (!initialized)
        {
            return;
        }

        initialized = false;
        LowLevel.FightPlayerReadyEvent -= OnFightPlayerReady;
        LowLevel.FightPlayerRemovedEvent -= OnFightPlayerRemoved;
        LowLevel.FightPlayerActivityChanged -= OnFightPlayerActivityChanged;
        // Runs after unsubscribing, so shutting down raises no FightPlayerRemovedEvent from here.
        LowLevel.Deinit();
        TeamsController.Clear();
        LocalPlayer = null;
        playersByFightId.Clear();
        FightPlayerAddedInternalEvent = null;
        FightPlayerAddedEvent = null;
        FightPlayerRemovedEvent = null;
        FightPlayerActivityChangedEvent = null;
        LocalPlayerReady = null;
    }

    public void Clear()
    {
        Deinit();
        // Runs even when Deinit returned early because the roster was not initialized.
        LowLevel.Clear();
    }

    private void OnFightPlayerReady(FightPlayer player)
    {
        // A fight id already in the roster is ignored, so a repeated report neither adds to the
        // team twice nor raises the events again.
        if (!playersByFightId.TryAdd(player.FightId, player))
        {
            return;
        }

        TeamsController.AddPlayer(player);
        FightPlayerAddedInternalEvent?.Invoke(player);
        FightPlayerAddedEvent?.Invoke(player);
        if (player.IsSelf && LocalPlayer is null)
        {
            LocalPlayer = player;
            LocalPlayerReady?.Invoke();
        }
    }

    private void OnFightPlayerRemoved(FightPlayer player)
    {
        if (!playersByFightId.ContainsKey(player.FightId))
        {
            return;
        }

        // Listeners can still look the player up here, and LocalPlayer is still set if it is he
        // who leaves.
        FightPlayerRemovedEvent?.Invoke(player);
        playersByFightId.Remove(player.FightId);
        TeamsController.RemovePlayer(player);
        if (player == LocalPlayer)
        {
            LocalPlayer = null;
        }
    }

    private void OnFightPlayerActivityChanged(FightPlayer player) => FightPlayerActivityChangedEvent?.Invoke(player);
}
