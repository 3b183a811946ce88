/*
 * Each roster player gets one FightPlayerSystems, stored by fight id, and one view socket from the
 * sockets hub. HandleMatchConnected builds or revives them and starts listening for players and
 * physics ticks; Update and the fixed callback then run through Tick, which steps plugged systems.
 * HandleMatchStopped detaches the listeners but keeps the systems, so a later HandleMatchConnected
 * can pick them up again. Cleanup is what finally discards everything.
 */
namespace Skidova.Game.Match;

/// <summary>Builds the systems of each player of the roster, keeps them and ticks the plugged ones.</summary>
public sealed class FightPlayerSystemsHub(
    MatchStateModel model,
    MatchTimelineController timeline,
    InputJoystickHandle inputHandle,
    EngineEvents engineEvents,
    ControllerHandle controllerHandle,
    TargetController targetController,
    FXPoolSubsystem fxPool,
    IFightNetwork fightNetwork)
{
    private const string Details = "FightPlayerSystems for FightPlayer: {0}, carViewId: {1}";

    private readonly PlayerSystemsContext context = new(
        model, timeline, inputHandle, controllerHandle, targetController, fxPool,
        fightNetwork ?? throw new ArgumentNullException(nameof(fightNetwork)));

    /// <summary>
    /// Keyed by fight id rather than by player object, so systems can still be found when the same
    /// player returns as a new object.
    /// </summary>
    private readonly Dictionary<int, FightPlayerSystems> fightPlayerSystemsByFightId = [];
    private readonly PhotonViewSocketsHub photonViewSocketsHub = new();
    private EngineEventHandle? fixedUpdateHandle;
    private bool onHold;

    private FightPlayersController Players => context.Model.Players;

    public FightPlayerSystems? GetSystemsForPlayer(int fightId) =>
        fightPlayerSystemsByFightId.GetValueOrDefault(fightId);

    /// <summary>
    /// Players already in the roster are handled by the loop, later ones by the event. On a
    /// reconnection, players that kept their systems only get their view id and connectivity
    /// refreshed.
    /// </summary>
    public void HandleMatchConnected()
    {
        onHold = false;
        foreach (var player in Players.GetAllPlayers().Values)
        {
            AddPlayerSystems(player);
        }

        Players.FightPlayerAddedInternalEvent += OnPlayerAdded;
        context.Network.Players.FightPlayerConnected += OnPlayerChanged;
        context.Network.Players.FightPlayerActivityChanged += OnPlayerChanged;
        fixedUpdateHandle = engineEvents.FixedUpdateCallbacks.Add(OnFixedUpdate);
    }

    public void HandleMatchStopped()
    {
        Players.FightPlayerAddedInternalEvent -= OnPlayerAdded;
        context.Network.Players.FightPlayerConnected -= OnPlayerChanged;
        context.Network.Players.FightPlayerActivityChanged -= OnPlayerChanged;
        foreach (var systems in fightPlayerSystemsByFightId.Values)
        {
            systems.PlayerRemoteController.ToggleConnectivity(false);
        }

        // The null check lets this method run twice, as it does when Cleanup follows a normal
        // stop.
        if (fixedUpdateHandle is not null)
        {
            engineEvents.FixedUpdateCallbacks.Remove(fixedUpdateHandle);
            fixedUpdateHandle = null;
        }
    }

    public void HandleConnectionTroubleChanged(bool troubled) => onHold = troubled;

    public void Update() => Tick(static systems => systems.Update());

    public void Cleanup()
    {
        HandleMatchStopped();
        photonViewSocketsHub.Cleanup();
        foreach (var systems in fightPlayerSystemsByFightId.Values)
        {
            systems.Clear();
        }

        fightPlayerSystemsByFightId.Clear();
    }

    public void UpdateSocketForPlayer(FightPlayer fightPlayer) =>
        photonViewSocketsHub.UpdateSocketForPlayer(fightPlayer);

    /// <summary>
    /// Does nothing for a player without systems. The Plugged check comes before any teardown, so
    /// when it throws, the socket and the dictionary entry are still in place.
    /// </summary>
    public void DestroySystemsForPlayer(FightPlayer fightPlayer)
    {
        if (GetSystemsForPlayer(fightPlayer.FightId) is not { } systems)
        {
            return;
        }

        Log.Default.LogInfo("Destroying " + Details, fightPlayer.FightId, fightPlayer.CarViewId);
        if (systems.Plugged)
        {
            throw new InvalidOperationException(
                "It's illegal to destroy plugged in socket. Player car should be unplugged out of it first.");
        }

        photonViewSocketsHub.DestroySocketForPlayer(fightPlayer);
        systems.Clear();
        fightPlayerSystemsByFightId.Remove(fightPlayer.FightId);
        fightPlayer.FightPlayerSystems = null;
    }

    private void OnFixedUpdate() => Tick(static systems => systems.DoFixedUpdate());

    /// <summary>
    /// Nothing is stepped while the connection is troubled. A step must not add systems, because
    /// that would invalidate the running enumeration.
    /// </summary>
    private void Tick(Action<FightPlayerSystems> step)
    {
        if (onHold)
        {
            return;
        }

        foreach (var systems in fightPlayerSystemsByFightId.Values)
        {
            if (systems.Plugged)
            {
                step(systems);
            }
        }
    }

    private void AddPlayerSystems(FightPlayer player)
    {
        if (player.FightPlayerSystems is { } existing)
        {
            UpdateSocketForPlayer(player);
            existing.PlayerRemoteController.ToggleConnectivity(true);
            return;
        }

        // Someone who left and came back during our reconnection still has systems, bound to the old player object.
        DestroySystemsForPlayer(player);
        Log.Default.LogInfo("Creating " + Details, player.FightId, player.CarViewId);
        // The destroy call above has also removed any old socket of this fight id, so a fresh one
        // is made here and Add can't meet a duplicate key.
        var systems = new FightPlayerSystems(player, photonViewSocketsHub.AddPhotonViewSocket(player), context);
        fightPlayerSystemsByFightId.Add(player.FightId, systems);
        player.FightPlayerSystems = systems;
    }

    private void OnPlayerAdded(FightPlayer player)
    {
        AddPlayerSystems(player);
        // Comes after the newcomer's systems exist, and is skipped while there is no local player
        // or it has no systems.
        Players.LocalPlayer?.FightPlayerSystems?.VehicleDynamicsNetwork.EnforceSync();
    }

    /// <summary>
    /// Serves both network events: the player's view id may differ by now, and an id unknown to the
    /// roster is ignored.
    /// </summary>
    private void OnPlayerChanged(IFightNetworkPlayer networkPlayer)
    {
        if (Players.LowLevel.GetPlayerByFightId(networkPlayer.FightId) is { } player)
        {
            UpdateSocketForPlayer(player);
        }
    }
}
