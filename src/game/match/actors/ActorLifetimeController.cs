/*
 * Creates, plugs in and removes the cars of a match. Remote cars follow PlayerAliveChangedEvent,
 * while the local car is created through SpawnSelfActor. Removals with consequences go through
 * DestroyPlayerCar, which publishes events and then calls TakeCarAway; Cleanup calls TakeCarAway
 * directly and stays silent. For inactive players a deadline is recorded, and a repeating timer
 * compares it with the match clock. This class never sets a player's alive state itself but asks
 * for a change with a command.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Keeps a car in the arena for each living player, and drives the per-player systems. On the master it also declares
/// players dead who have left or have been away for too long.
/// </summary>
public sealed class ActorLifetimeController : IGameFeature, ISelfActorSpawner
{
    private const float InactivityCheckInterval = 1;

    private readonly FightPlayersController players;
    private readonly FightPlayerSystemsHub systemsHub;
    private readonly IFightTime fightTime;
    private readonly MatchTimelineController timeline;
    private readonly IFightNetworkPlayersHub networkPlayers;
    private readonly ActorDestructionWatcher destructionWatcher;
    private readonly PlayerCarBuilder carBuilder = new();
    /// <summary>
    /// Players whose car is in the arena: added when the car is created and removed in TakeCarAway.
    /// </summary>
    private readonly HashSet<FightPlayer> drivers = [];
    /// <summary>
    /// Maps a fight id to the match time at which that inactive player loses the car.
    /// </summary>
    private readonly Dictionary<int, double> inactivityDeadlines = [];
    private readonly PrimitiveTimer inactivePlayersDestroyerTimer = new();
    private readonly EventsManager bus = EventsManager.Instance;
    /// <summary>
    /// Converts milliseconds to the seconds of the match clock; a timeout of 2500 gives 2.5.
    /// </summary>
    private readonly float softReconnectTime =
        ContentManager.Instance.Map.SettingsData.photonSettings.DisconnectTimeout / 1000f;

    /// <summary>
    /// True from HandleMatchReady until Stop, so the event handlers are not attached twice.
    /// </summary>
    private bool started;
    /// <summary>
    /// While false, losing the local car is not reported as a death, since the connection took it
    /// and not a fight.
    /// </summary>
    private bool connected;

    public ActorLifetimeController(
        MatchStateModel model,
        FXPoolSubsystem fxPool,
        FightPlayerSystemsHub systemsHub,
        IFightTime fightTime,
        MatchTimelineController timeline,
        IFightNetworkPlayersHub networkPlayers)
    {
        players = model.Players;
        this.systemsHub = systemsHub;
        this.fightTime = fightTime;
        this.timeline = timeline;
        this.networkPlayers = networkPlayers;
        destructionWatcher = new ActorDestructionWatcher(players, fxPool);
        destructionWatcher.ActorDestructedEvent += DestroyPlayerCar;
    }

    private bool IsMaster => networkPlayers.SelfPlayer.IsMaster;

    public void HandleMatchConnected()
    {
        connected = true;
        systemsHub.HandleMatchConnected();
    }

    /// <summary>
    /// The handlers are attached before the existing players are walked. Those already alive get
    /// their cars here because their alive event came earlier; the local player is left to
    /// SpawnSelfActor.
    /// </summary>
    public void HandleMatchReady()
    {
        if (started)
        {
            return;
        }

        // The local player is dead until the respawn cycle says otherwise, whatever the room remembers.
        if (players.LocalPlayer is { } self && (self.HasActor || self.Alive))
        {
            ReportAlive(self, false);
        }

        players.FightPlayerRemovedEvent += OnPlayerRemoved;
        players.FightPlayerActivityChangedEvent += OnPlayerActivityChanged;
        bus.GetEvent<PlayerAliveChangedEvent>().Subscribe(OnPlayerAliveChanged);
        started = true;
        foreach (var player in players.GetAllPlayers().Values.Where(player => player.Alive && !player.IsSelf))
        {
            CreatePlayerCar(player);
        }

        PrepareMaster();
    }

    // Features hear of master changes only from the start on, so one during the countdown is caught up with here.
    public void HandleMatchStarted()
    {
        if (IsMaster)
        {
            PrepareMaster();
        }
    }

    public void HandleMatchUnexpectedlyDisconnected()
    {
        // Lowered before the cars go, so that DestroyPlayerCar does not report the local player
        // dead.
        connected = false;
        destructionWatcher.Deinit();
        // Walks a copy, because TakeCarAway removes from the set during the loop.
        foreach (var player in drivers.ToList())
        {
            RemoveCar(player);
        }
    }

    public void HandleConnectionTroubledStateChanged(bool connectionTroubled)
    {
        connected = !connectionTroubled;
        systemsHub.HandleConnectionTroubleChanged(connectionTroubled);
    }

    public void Update()
    {
        inactivePlayersDestroyerTimer.Update();
        systemsHub.Update();
    }

    /// <summary>
    /// When another player becomes master, the timer stops here and that player's client takes over
    /// the checks. Recorded deadlines stay until Stop or until their player returns or loses the
    /// car.
    /// </summary>
    public void HandleMasterSwitched(IFightNetworkPlayer player)
    {
        if (player.IsSelf)
        {
            PrepareMaster();
        }
        else
        {
            inactivePlayersDestroyerTimer.Stop();
        }
    }

    /// <summary>
    /// Leaves the cars standing; Cleanup takes them away. After a disconnect they are already gone.
    /// </summary>
    public void HandleMatchStopped()
    {
        Stop();
        systemsHub.HandleMatchStopped();
    }

    public void Cleanup()
    {
        Stop();
        connected = false;
        destructionWatcher.Deinit();
        foreach (var player in drivers.ToList())
        {
            TakeCarAway(player);
        }

        systemsHub.Cleanup();
        carBuilder.Clear();
    }

    /// <summary>
    /// The car is created before the player is reported alive, so it exists by the time anyone
    /// reacts. OnPlayerAliveChanged ignores the local player, so no second car follows.
    /// </summary>
    public void SpawnSelfActor(FightPlayer fightPlayer, Vector3 position, Quaternion rotation)
    {
        CreatePlayerCar(fightPlayer, position, rotation);
        ReportAlive(fightPlayer, true);
    }

    public Vector3 GetLastKnownPositionForPlayer(int fightId)
    {
        if (systemsHub.GetSystemsForPlayer(fightId) is { } systems)
        {
            return systems.GetLastKnownPosition();
        }

        Log.Default.LogError("Last known position for player was unavailable to get.");
        return Vector3.Zero;
    }

    /// <summary>
    /// Can run repeatedly: both the stop and the later Cleanup call it.
    /// </summary>
    private void Stop()
    {
        bus.GetEvent<PlayerAliveChangedEvent>().Unsubscribe(OnPlayerAliveChanged);
        players.FightPlayerRemovedEvent -= OnPlayerRemoved;
        players.FightPlayerActivityChangedEvent -= OnPlayerActivityChanged;
        inactivePlayersDestroyerTimer.Stop();
        inactivityDeadlines.Clear();
        started = false;
    }

    /// <summary>A remote car waits out of sight until its stream places it.</summary>
    private void CreatePlayerCar(FightPlayer player) =>
        CreatePlayerCar(player, Actor.ParkingPosition, Quaternion.Identity);

    private void CreatePlayerCar(FightPlayer player, Vector3 position, Quaternion rotation)
    {
        if (player.HasActor)
        {
            throw new InvalidOperationException(
                "It's illegal to create player car while player already has existing cars.");
        }

        var systems = player.FightPlayerSystems ?? throw new InvalidOperationException(
            "It's illegal to create player car without creating players photonView socket first.");
        var actor = carBuilder.CreateItemObject(ContentManager.Instance.Map.CarStorage[player.Car.CarId]);
        actor.FightId = player.FightId;
        actor.CarId = player.Car.CarId;
        actor.Object.Name = $"{player.Name}({actor.CarId})";

        // Plugging in may already land the car, and the effects of that look for the player's car in its place.
        actor.Transform.SetPose(position, rotation);
        player.Actor = actor;
        drivers.Add(player);
        // Before Started the flight is skipped and the car stands on the ground; once Started has
        // passed, the argument is false and a new car flies in.
        systems.PlugIn(actor, skipCannonMode: !timeline.TimelinePassThisState(MatchTimelineState.Started));
        destructionWatcher.Add(systems.DynamicModuleProcessor);

        // Published after plugging in, so subscribers find a car whose systems are attached.
        bus.GetEvent<PlayerActorCreatedEvent>().Publish(player);
        if (player.IsSelf)
        {
            bus.GetEvent<SelfPlayerActorCreatedEvent>().Publish(player);
        }
    }

    private void RemoveCar(FightPlayer player) => DestroyPlayerCar(player, killerId: 0, weaponId: 0);

    /// <summary>
    /// The watcher passes the killer and weapon, RemoveCar passes zeros. Events go out before
    /// TakeCarAway, so subscribers can still reach the car.
    /// </summary>
    private void DestroyPlayerCar(FightPlayer? player, int killerId, int weaponId)
    {
        if (player is null)
        {
            return;
        }

        // Done before the car is looked for, so a player without one also loses the deadline and
        // is not checked every second.
        inactivityDeadlines.Remove(player.FightId);
        if (!player.HasActor)
        {
            return;
        }

        if (player.FightPlayerSystems is null)
        {
            throw new InvalidOperationException(
                "Players car cannot be destroyed without unplugging it from PhotonViewSocket.");
        }

        var position = player.Actor.Position;
        if (player.IsSelf)
        {
            bus.GetEvent<SelfPlayerActorDestroyedEvent>().Publish(killerId);
            if (connected)
            {
                ReportAlive(player, false);
            }
        }

        bus.GetEvent<PlayerActorDestroyedEvent>().Publish(new(player.FightId, killerId, weaponId, position));
        TakeCarAway(player);
    }

    private void TakeCarAway(FightPlayer player)
    {
        drivers.Remove(player);
        // The systems let go of the car before it is destroyed beneath them.
        player.FightPlayerSystems?.Unplug();
        if (player.HasActor)
        {
            carBuilder.DestroyCar(player.Actor);
        }

        player.Actor = null;
    }

    private void ReportAlive(FightPlayer player, bool alive) =>
        bus.GetEvent<PlayerAliveChangeCommand>().Publish(new(player.FightId, alive));

    private void DeclareDeadIfMaster(FightPlayer player)
    {
        if (player.Alive && IsMaster)
        {
            ReportAlive(player, false);
        }
    }

    /// <summary>
    /// An unknown id fails the pattern just as the local player does, and both are ignored.
    /// </summary>
    private void OnPlayerAliveChanged(PlayerAliveChangedEvent.Args args)
    {
        if (players.GetPlayerByFightId(args.PlayerId) is not { IsSelf: false } player)
        {
            return;
        }

        if (args.Alive)
        {
            CreatePlayerCar(player);
        }
        else
        {
            RemoveCar(player);
        }
    }

    private void OnPlayerRemoved(FightPlayer player)
    {
        // The car has to go first: DestroyPlayerCar throws for a car whose player has no systems
        // left.
        RemoveCar(player);
        systemsHub.DestroySystemsForPlayer(player);
        DeclareDeadIfMaster(player);
    }

    private void OnPlayerActivityChanged(FightPlayer player)
    {
        if (player.IsActive)
        {
            inactivityDeadlines.Remove(player.FightId);
            systemsHub.UpdateSocketForPlayer(player);
        }
        else if (player.Alive && IsMaster)
        {
            RecordDeadline(player);
        }
    }

    /// <summary>
    /// TryAdd keeps the first deadline. With a timeout of 10 seconds, a player who goes inactive at
    /// 100 is due at 110, and a second call at 105 does not move that to 115.
    /// </summary>
    private void RecordDeadline(FightPlayer player) =>
        inactivityDeadlines.TryAdd(player.FightId, fightTime.GetTime() + softReconnectTime);

    /// <summary>
    /// Also records players who became inactive before this client took up the checks, counting
    /// their time from now.
    /// </summary>
    private void PrepareMaster()
    {
        foreach (var player in players.GetAllPlayers().Values.Where(player => player.Alive && !player.IsActive))
        {
            RecordDeadline(player);
        }

        inactivePlayersDestroyerTimer.FireEach(InactivityCheckInterval, OnDestroyerTimerCheck);
    }

    private void OnDestroyerTimerCheck()
    {
        // Removing a car only removes from this dictionary, which its enumerator allows.
        foreach (var (fightId, deadline) in inactivityDeadlines)
        {
            if (deadline <= fightTime.GetTime() && players.GetPlayerByFightId(fightId) is { } player)
            {
                RemoveCar(player);
                DeclareDeadIfMaster(player);
            }
        }
    }
}
