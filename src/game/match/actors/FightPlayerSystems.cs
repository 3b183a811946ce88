/*
 * Assembles one player's systems and carries them from car to car. The constructor creates them
 * and installs the equipment, with input, abilities and contact handling for the local player
 * alone. PlugIn attaches the set to an actor, Unplug detaches it, and Clear ends the set itself.
 * Between these, Update and DoFixedUpdate drive the parts. They share the module processor, the
 * two parameter heaps and the remote controller, so the order in which they are created and
 * attached matters.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Everything that simulates, shows, synchronises and fights for one player's car. The set lasts while the player is
/// in the match and is plugged into each new car. A remote player's set only follows what its owner sends.
/// </summary>
public sealed class FightPlayerSystems
{
    private const string CheatsStepName = "CheatsCustomStep";

    /// <summary>
    /// Handed to the module factory and destroyed in Clear, not in Unplug, so the cached physics
    /// can outlast a single car.
    /// </summary>
    private readonly CachedVehiclePhysics cachedVehiclePhysics = new();

    /// <summary>
    /// Later systems take earlier ones as arguments, so statements cannot be moved freely. The
    /// heaps and the anchor controller are property initialisers and already exist when the body
    /// starts.
    /// </summary>
    public FightPlayerSystems(FightPlayer player, PhotonViewSocket socket, PlayerSystemsContext match)
    {
        var (model, clock, roster) = (match.Model, match.Network.Time, match.Model.Players);
        IsSelf = player.IsSelf;
        PhotonViewSocket = socket;
        InputJoystickHandle = match.InputHandle;
        TargetController = IsSelf ? match.TargetController : null;
        var remote = PlayerRemoteController = new PlayerRemoteController(match.Network);
        VehicleDynamics = new VehicleDynamics(IsSelf);
        // A remote car gets fixed updates here because it follows received states; the local one
        // is moved by its own physics and input.
        VehicleDynamicsNetwork = new VehicleDynamicsNetwork(clock, VehicleDynamics, needFixedUpdate: !IsSelf);
        VehicleVisualsController =
            new VehicleVisualsController(IsSelf, player.Car.CarId, VehicleDynamics, match.ControllerHandle);
        BuffsController = new BuffsController(clock);
        var targetCalculator = new TargetCalculatorSystem(player, model, TargetController);
        var activation = AbilitiesActivationSystem =
            new AbilitiesActivationSystem(model, match.Timeline, targetCalculator);
        ImpactsController = new ImpactsController(
            new ImpactsMapper(remote, roster, player, targetCalculator, BuffsController, activation));
        var processor = DynamicModuleProcessor =
            new DynamicModuleProcessor(player.Car, ModificatorHeap, ParameterHeap, BuffsController);
        var parameters = model.GetSubModel<PlayerParametersModel>();

        // The local player gets modules from the original factory and the full list of systems. A
        // remote player gets the clone factory and clone buffs, with no ability, input or aiming
        // systems in the processor.
        if (IsSelf)
        {
            VehicleStateController = new VehicleStateController(match.ControllerHandle, InputJoystickHandle);
            VehicleContactController = new VehicleContactController(VehicleStateController);
            AbilitiesController = new AbilitiesController(remote, activation, new PassiveAbilitiesActivationSystem());
            processor.AddCustomStep(new CustomStepBase(CheatsStepName));
            processor.AddSystem(new DynamicPlayerEyeSystem(model, ModificatorHeap));
            processor.AddSystem(new DynamicWeaponAimSystem(match.TargetController));
            processor.AddSystem(activation);
            processor.AddSystem(targetCalculator);
            processor.AddSystem(new DynamicRespawnSystem(VehicleStateController, remote));
            processor.AddSystem(new DynamicEffectSystem(match.Timeline, VehicleStateController, remote));
            processor.AddSystem(new DynamicStatisticsSystem(processor));
            // Must precede the buffs mapper in either branch, because DamageModule and
            // WeaponModule are looked up in the processor, which this call fills.
            InstallEquipment(
                player.Car,
                new OriginalDynamicModulesFactory(roster, player, match.ControllerHandle, remote, parameters));
            InstallAbilities(player.Car.CarAbilities, player, AbilitiesController.EquipAbility);
            InstallAbilities(player.Car.PassiveAbilities, player, AbilitiesController.EquipPassiveAbility);
            BuffsController.Init(new BuffsMapperOriginal(DamageModule, roster, WeaponModule, activation, remote));
        }
        else
        {
            InstallEquipment(player.Car, new ClonDynamicModulesFactory(player, parameters));
            BuffsController.Init(new BuffsMapperClone(DamageModule, roster, remote));
        }

        VehicleContactSounder = new VehicleContactSounder(remote, VehicleContactController);
        FxController =
            new VehicleFXController(roster, player, DamageModule, clock, match.FxPool, VehicleFXAnchorController);
        // Waits until FxController exists, although the remote controller itself was created near
        // the top for other systems to hold.
        remote.Init(player.FightId, FxController);
        if (IsSelf)
        {
            PlayerTriggerController = new PlayerTriggerController(new PlayerTriggerFactory(DamageModule, remote));
        }
    }

    public bool IsSelf { get; }
    /// <summary>
    /// Set at the end of PlugIn and lowered by Unplug. Update reads it halfway through to notice a
    /// car lost during the same frame.
    /// </summary>
    public bool Plugged { get; private set; }
    public PhotonViewSocket PhotonViewSocket { get; }
    public PlayerRemoteController PlayerRemoteController { get; }
    public VehicleDynamics VehicleDynamics { get; }
    public VehicleDynamicsNetwork VehicleDynamicsNetwork { get; }
    public VehicleVisualsController VehicleVisualsController { get; }
    public VehicleContactSounder VehicleContactSounder { get; }
    public VehicleFXAnchorController VehicleFXAnchorController { get; } = new();
    public VehicleFXController FxController { get; }
    /// <summary>
    /// Held for remote players as well, but plugged in and unplugged only for the local one.
    /// </summary>
    public InputJoystickHandle InputJoystickHandle { get; }
    public AbilitiesActivationSystem AbilitiesActivationSystem { get; }
    public BuffsController BuffsController { get; }
    public ImpactsController ImpactsController { get; }
    /// <summary>
    /// This heap and the next are emptied in Unplug, so values from one car do not carry over to
    /// the next.
    /// </summary>
    public ParameterHeap ModificatorHeap { get; } = new();
    public ParameterHeap ParameterHeap { get; } = new();
    public DynamicModuleProcessor DynamicModuleProcessor { get; }
    public CachedVehicleVisuals CachedVehicleVisuals { get; } = new();
    /// <summary>
    /// Looked up on each read, so it can be used only after the equipment is installed.
    /// </summary>
    public DynamicDamageModule DamageModule => DynamicModuleProcessor.RequireModule<DynamicDamageModule>();

    // Only the local player has these.
    public VehicleStateController? VehicleStateController { get; }
    public VehicleContactController? VehicleContactController { get; }
    public TargetController? TargetController { get; }
    public AbilitiesController? AbilitiesController { get; }
    public PlayerTriggerController? PlayerTriggerController { get; }
    /// <summary>
    /// Null when the car has no weapon module, whereas DamageModule demands its module.
    /// </summary>
    public DynamicWeaponModule? WeaponModule => DynamicModuleProcessor.GetModuleByType<DynamicWeaponModule>();

    public Vector3 GetLastKnownPosition() => VehicleDynamicsNetwork.GetLastKnownPosition();

    /// <summary>Takes over a car. It starts on the ground when the launch flight is skipped.</summary>
    public void PlugIn(Actor actor, bool skipCannonMode)
    {
        // The mount points and the rigid body are set before the processor's Init. The body,
        // weapon and physics models are read only after it.
        var physics = DynamicModuleProcessor.RequireModule<DynamicVehiclePhysicsModule>();
        var body = DynamicModuleProcessor.RequireModule<DynamicBodyVisualModule>();
        var weapon = DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        physics.SetMountPoint(actor.GetPhysicsMountPoint());
        body.SetMountPoint(actor.GetBodyMountPoint());
        VehicleDynamics.Init(actor.RigidBody);
        DynamicModuleProcessor.Init();

        // A car that skips the flight lands as its state is plugged in, and that needs effects and commands ready.
        VehicleFXAnchorController.Init(body.BodyModel, weapon.WeaponModel);
        FxController.Init();
        PlayerRemoteController.PlugIn(BuffsController, ImpactsController, DamageModule);
        VehicleStateController?.Plugin(actor.Transform, actor.RigidBody, body.BodyModel.Knuckles, skipCannonMode);
        VehicleContactController?.PlugIn(physics.VehiclePhysicsModel.VehicleContactDetector);
        VehicleContactSounder.PlugIn();
        VehicleVisualsController.PlugIn(body.BodyModel);
        VehicleDynamicsNetwork.PlugIn();
        if (IsSelf)
        {
            InputJoystickHandle.PlugIn(actor.CarId);
            TargetController?.PlugIn(actor, DynamicModuleProcessor);
        }

        // Comes after the network dynamics have been plugged in, so the socket is given a receiver
        // that is ready.
        PhotonViewSocket.PlugIn(VehicleDynamicsNetwork, weapon);
        Plugged = true;
    }

    /// <summary>
    /// Undoes PlugIn but keeps the installed equipment and abilities, which the constructor adds
    /// once for all later cars.
    /// </summary>
    public void Unplug()
    {
        DynamicModuleProcessor.Deinit();
        VehicleFXAnchorController.DeInit();
        FxController.DeInit();
        ModificatorHeap.Clear();
        ParameterHeap.Clear();
        VehicleStateController?.Unplug();
        VehicleContactController?.Unplug();
        PlayerRemoteController.Unplug();
        VehicleVisualsController.Unplug();
        VehicleDynamicsNetwork.Unplug();
        VehicleDynamics.Deinit();
        VehicleContactSounder.Unplug();
        BuffsController.Deinit();
        if (IsSelf)
        {
            InputJoystickHandle.Unplug();
            TargetController?.Unplug();
        }

        PhotonViewSocket.Unplug();
        Plugged = false;
    }

    /// <summary>
    /// Input, aiming and contacts go before the modules, and effects and visuals after them, so
    /// what is shown reflects this frame's state. The first half has no check for a car.
    /// </summary>
    public void Update()
    {
        TargetController?.DoUpdate();
        VehicleStateController?.Update();
        VehicleContactController?.DoUpdate();
        // If this destroys the car, the destruction watcher's event leads through DestroyPlayerCar
        // and TakeCarAway to Unplug, and Plugged is false when the call returns.
        DynamicModuleProcessor.DynamicUpdate();

        // Damage over time may just have destroyed the car.
        if (Plugged)
        {
            FxController.Update();
            VehicleVisualsController.Update();
            PlayerTriggerController?.UpdateController();
        }
    }

    /// <summary>
    /// The state controller is absent in a remote set, which then advances only its dynamics and
    /// their network part.
    /// </summary>
    public void DoFixedUpdate()
    {
        VehicleDynamics.DoFixedUpdate();
        VehicleDynamicsNetwork.DoFixedUpdate();
        VehicleStateController?.FixedUpdate();
    }

    /// <summary>
    /// For the end of the whole set; the processor cannot serve another car without its modules.
    /// The cached physics is null if none was ever created.
    /// </summary>
    public void Clear()
    {
        DynamicModuleProcessor.Clear();
        AbilitiesController?.Deinit();
        CachedVehicleVisuals.Clear();
        cachedVehiclePhysics.CachedPhysics?.Object.Destroy();
    }

    /// <summary>Slots count from 1, and an id that the content lacks takes none.</summary>
    private static void InstallAbilities(List<int> ids, FightPlayer player, Action<DynamicAbility> equip)
    {
        var impacts = ContentManager.Instance.Map.ModuleImpactStorage;
        // Filtering comes before numbering, so missing ids leave no gap: with ids 7, 99 and 12,
        // where 99 is unknown, 7 takes slot 1 and 12 takes slot 2. Index counts from 0, hence the
        // added 1.
        foreach (var (index, id) in ids.Where(id => impacts.GetVoByKey(id) is not null).Index())
        {
            equip(new DynamicAbility(id, player, index + 1));
        }
    }

    /// <summary>
    /// The factory receives the remote controller and both caches before it installs anything. The
    /// factory passed in decides whether original or clone modules reach the processor.
    /// </summary>
    private void InstallEquipment(FightPlayerCar car, DynamicModulesFactory factory)
    {
        factory.Init(PlayerRemoteController, CachedVehicleVisuals, cachedVehiclePhysics);
        car.CarDynamics.ForEach(id => factory.InstallEquipment(DynamicModuleProcessor, id));
    }
}
