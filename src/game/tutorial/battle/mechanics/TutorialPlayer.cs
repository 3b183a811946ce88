/*
 * Init wires the car's physics, weapon model, anchors and effects together, and Deinit takes them
 * down. After that, OnFrame updates the effects and the vehicle and reports changes of ground
 * contact, while OnFixedStep runs the vehicle's physics step. Others steer the car by writing into
 * DriveInput and change its handling by assigning Settings. EffectPlayer is null until Init has
 * run, so whatever needs it must be built afterwards.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's car: the handling and effects of a battle car, without a match around it.</summary>
public sealed class TutorialPlayer : Component
{
    private const float StartKick = 100000;
    private const float BarrelLimit = 10;

    private readonly BouncyCarController bouncyVehicle = new(PhysicsConstants.GroundLayerMask);
    private VehicleFXService? vehicleFXService;
    private bool wasGrounded;

    public event Action<bool>? GroundStateChanged;

    public required RigidBody PlayerRigidbody { get; init; }

    public required DynamicBodyModuleModel BodyModel { get; init; }

    public required DynamicWeaponModuleModel WeaponModel { get; init; }

    /// <summary>
    /// Handed to the vehicle once, in Init. Later changes to throttle and steering reach it through
    /// this same object.
    /// </summary>
    public BouncyVehicleInputData DriveInput { get; } = new() { Stabilize = true };

    public VehicleFXAnchorController AnchorController { get; } = new();

    public TutorialEffectPlayer EffectPlayer { get; private set; } = null!;

    public BouncyVehicleSettings Settings
    {
        get;
        // Each assignment is passed on to the vehicle. The default below fills only the backing
        // field, so the vehicle gets no settings until Init assigns them.
        set => bouncyVehicle.SetSettings(field = value);
    } = BouncyVehicleSettings.Default;

    public void Init(BouncyVehicleSettings settings, IFightTime fightTime, FXPoolSubsystem fxPool)
    {
        bouncyVehicle.Init(Transform, PlayerRigidbody, BodyModel.Knuckles);
        bouncyVehicle.SetInput(DriveInput);
        Settings = settings;
        PlayerRigidbody.AddAcceleration(Transform.Forward * StartKick);
        WeaponModel.Init(isClone: false, BarrelLimit, -BarrelLimit);
        AnchorController.Init(BodyModel, WeaponModel);
        vehicleFXService = new VehicleFXService(null, null, fxPool, fightTime, useFilter: false);
        var effects = new VehicleFXFactory(vehicleFXService, AnchorController, null);
        effects.Init();
        EffectPlayer = new TutorialEffectPlayer(effects);
    }

    public void Deinit()
    {
        AnchorController.DeInit();
        vehicleFXService?.DeInit();
        bouncyVehicle.Deinit();
        WeaponModel.DeInit();
    }

    protected override void OnFrame()
    {
        vehicleFXService?.Update();
        bouncyVehicle.Update();
        if (bouncyVehicle.IsGrounded != wasGrounded)
        {
            // Flipping is enough, since the two values are known to differ here. The field starts
            // as false, so the first touchdown is reported as true.
            wasGrounded = !wasGrounded;
            GroundStateChanged?.Invoke(wasGrounded);
        }
    }

    protected override void OnFixedStep() => bouncyVehicle.FixedUpdate();
}
