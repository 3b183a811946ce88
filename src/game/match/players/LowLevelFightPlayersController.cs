/*
 * Keeps the fight players of a match in a dictionary by fight id, fed by the network hub. Init
 * subscribes first, then adds the active remote players and last the local one. Add stores a
 * player before the players' state fills him from the room, because that state looks him up by id
 * while reading. When a record has been read, the state raises PlayerInitialized, which is passed
 * on as FightPlayerReadyEvent. Deinit undoes the subscriptions and empties the dictionary.
 */
namespace Skidova.Game.Match;

/// <summary>Holds every connected player of the room, whether or not the player's record has arrived.</summary>
public sealed class LowLevelFightPlayersController(IFightNetworkPlayersHub playersHub, MatchInitialData initialData)
{
    private const string PlayerDetails = "Name: {0}, FightId: {1}, Team: {2}, SymbolId: {3}";

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(LowLevelFightPlayersController));

    private readonly Dictionary<int, FightPlayer> playersById = [];
    private PlayersMatchStateController? playersState;

    public event Action<FightPlayer>? FightPlayerReadyEvent;
    public event Action<FightPlayer>? FightPlayerRemovedEvent;
    public event Action<FightPlayer>? FightPlayerActivityChanged;

    public FightPlayer? GetPlayerByFightId(int id) => playersById.GetValueOrDefault(id);

    public void Init(MatchStateController matchStateController)
    {
        playersState = matchStateController.GetSubController<PlayersMatchStateController>();
        // Subscribed before the first player is added, because filling a player from the room can
        // raise this event at once.
        playersState.PlayerInitialized += OnFightPlayerInitialized;
        playersHub.FightPlayerConnected += OnPlayerConnected;
        playersHub.FightPlayerDisconnected += OnPlayerDisconnected;
        playersHub.FightPlayerActivityChanged += OnPlayerActivityChanged;
        // The list is a snapshot, so a change to AllPlayers during the loop cannot break the
        // enumeration.
        foreach (var networkPlayer in playersHub.AllPlayers.Where(each => !each.IsSelf && each.IsActive).ToList())
        {
            OnPlayerConnected(networkPlayer);
        }

        AddLocalPlayer(playersHub.SelfPlayer);
    }

    /// <summary>
    /// Players dropped here are not announced through FightPlayerRemovedEvent. The null check on
    /// the state lets this run even if Init never did.
    /// </summary>
    public void Deinit()
    {
        foreach (var player in playersById.Values)
        {
            player.Deinit();
        }

        playersById.Clear();
        playersState?.PlayerInitialized -= OnFightPlayerInitialized;
        playersHub.FightPlayerConnected -= OnPlayerConnected;
        playersHub.FightPlayerDisconnected -= OnPlayerDisconnected;
        playersHub.FightPlayerActivityChanged -= OnPlayerActivityChanged;
    }

    // No player object is kept between matches, so there is nothing more to empty than Deinit does.
    public void Clear() => Deinit();

    private static void LogPlayer(string what, FightPlayer player) =>
        Log.Default.LogInfo(Tag, what + PlayerDetails, player.Name, player.FightId, player.Team, player.SymbolId);

    private void AddLocalPlayer(IFightNetworkPlayer networkPlayer)
    {
        var player = new FightPlayer(networkPlayer)
        {
            Name = initialData.PlayerName,
            AvatarId = initialData.AvatarId,
            SymbolId = initialData.SymbolId,
            Team = initialData.TeamId,
        };
        // Logged before Add, so the line shows the initial data; a record in the room may then
        // overwrite it.
        LogPlayer("Local player added. ", player);
        Add(player);
    }

    private void OnPlayerConnected(IFightNetworkPlayer networkPlayer)
    {
        Log.Default.LogInfo(Tag, "Player connected. FightId: {0}", networkPlayer.FightId);
        // A known id means the player came back: he keeps his FightPlayer and just the activity is
        // passed on, as a second Add with the same id would throw.
        if (playersById.ContainsKey(networkPlayer.FightId))
        {
            OnPlayerActivityChanged(networkPlayer);
            return;
        }

        var player = new FightPlayer(networkPlayer);
        Add(player);
        LogPlayer("Fight player added. ", player);
    }

    private void Add(FightPlayer player)
    {
        playersById.Add(player.FightId, player);
        if (player.IsSelf)
        {
            playersState!.InitSelfFightPlayer(player);
        }
        else
        {
            playersState!.PopulateFightPlayer(player);
        }
    }

    private void OnPlayerDisconnected(IFightNetworkPlayer networkPlayer)
    {
        if (GetPlayerByFightId(networkPlayer.FightId) is not { } player)
        {
            return;
        }

        Log.Default.LogInfo(Tag, "Player disconnected. FightId: {0}", player.FightId);
        // The connection must match as well as the fight id. If fight id 3 is stored with Photon
        // id 7, a disconnect of 3 with Photon id 5 removes nobody.
        if (player.FightNetworkPlayer.PhotonId == networkPlayer.PhotonId)
        {
            LogPlayer("Fight player removed. ", player);
            // Raised while the player is still in the dictionary, so handlers can look him up by
            // id.
            FightPlayerRemovedEvent?.Invoke(player);
            playersById.Remove(player.FightId);
        }
    }

    /// <summary>
    /// Calls OnPlayerConnected for an unknown id, which calls back here for a known one; the two
    /// tests exclude each other, so they cannot loop.
    /// </summary>
    private void OnPlayerActivityChanged(IFightNetworkPlayer networkPlayer)
    {
        if (GetPlayerByFightId(networkPlayer.FightId) is { } player)
        {
            const string Message = "Player activity changed to {0} for player with fightId {1}.";
            Log.Default.LogInfo(Tag, Message, networkPlayer.IsActive, player.FightId);
            player.IsActive = networkPlayer.IsActive;
            FightPlayerActivityChanged?.Invoke(player);
        }
        else if (networkPlayer.IsActive)
        {
            // This member was away when we entered the room, so no connection will ever be reported.
            OnPlayerConnected(networkPlayer);
        }
    }

    /// <summary>
    /// Runs for each record read successfully, so FightPlayerReadyEvent can come more than once for
    /// the same player.
    /// </summary>
    private void OnFightPlayerInitialized(FightPlayer player)
    {
        if (player.Inited)
        {
            FightPlayerReadyEvent?.Invoke(player);
        }
    }
}
