/*
 * Ties a car's collision shape to the life of its actor. The constructor takes the shape from the
 * player's cache or builds a new one, and leaves it parked and switched off. SetMountPoint must
 * come before Init, which mounts the shape and switches it on; Deinit parks it again for the next
 * life. Apart from that, UpdateModificators turns named values into settings for the ground and
 * flight controllers.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Mounts a car's collision shape and, for the local car, turns its modificators into handling.</summary>
public sealed class DynamicVehiclePhysicsModule(
    int carId,
    IBouncyVehicle? bouncyVehicle,
    CannonCarController? cannonVehicle,
    int moduleId,
    bool isOriginal,
    CachedVehiclePhysics cachedVehiclePhysics) : ModuleBase(moduleId)
{
    private Transform? mountPoint;

    /// <summary>
    /// Made during construction, so it can be read before Init, though it is still inactive then.
    /// The cache keeps the same object, so a second module on that cache would park or destroy this
    /// one's shape.
    /// </summary>
    public DynamicVehiclePhysicsModuleModel VehiclePhysicsModel { get; } = CreateModel(carId, cachedVehiclePhysics);

    public void SetMountPoint(Transform transform) => mountPoint = transform;

    public override void Init()
    {
        // Mounted before it is switched on, so that it does not collide at the parking place.
        CarModels.Mount(VehiclePhysicsModel, mountPoint);
        VehiclePhysicsModel.Object.SetActive(true);
    }

    /// <summary>Takes the shape off the actor, which goes back to a pool that other players draw from.</summary>
    public override void Deinit()
    {
        // The shape can be destroyed before the module ends, and then there is nothing left to
        // park.
        if (!VehiclePhysicsModel.IsDestroyed)
        {
            Park(VehiclePhysicsModel);
        }
    }

    public override void UpdateModificators(ParameterHeap heap)
    {
        // Only the original gets settings. Either controller may be absent, and then its half is
        // skipped.
        if (isOriginal)
        {
            bouncyVehicle?.SetSettings(ReadGroundSettings(heap.GetModificatorValue));
            cannonVehicle?.SetSettings(ReadFlightSettings(heap.GetModificatorValue));
        }
    }

    /// <param name="read">Gives the value of a name, or else the fallback.</param>
    public static BouncyVehicleSettings ReadGroundSettings(Func<string, float, float> read)
    {
        // Each value falls back to its own default, so a car needs to name only what differs. A
        // setting that is not read here keeps its default through the copy. Since the reader is
        // passed in as a function, the names can be looked up in other sources than a heap.
        var usual = BouncyVehicleSettings.Default;
        return usual with
        {
            ForwardAcceleration = read("forwardAcceleration", usual.ForwardAcceleration),
            ReverseAcceleration = read("reverseAcceleration", usual.ReverseAcceleration),
            GroundDrag = read("groundDrag", usual.GroundDrag),
            GravityForce = read("gravityForce", usual.GravityForce),
            ForwardMaxVelocity = read("forwardMaxVelocity", usual.ForwardMaxVelocity),
            ForwardAfterSpawnMaxVelocity = read("forwardAfterSpawnMaxVelocity", usual.ForwardAfterSpawnMaxVelocity),
            AfterSpawnMaxVelocityDecreaseSpeed =
                read("afterSpawnMaxVelocityDecreaseSpeed", usual.AfterSpawnMaxVelocityDecreaseSpeed),
            ReverseMaxVelocity = read("reverseMaxVelocity", usual.ReverseMaxVelocity),
            SteerAcceleration = read("steerAcceleration", usual.SteerAcceleration),
            MaximumAngularVelocity = read("maximumAngularVelocity", usual.MaximumAngularVelocity),
            JumpAfterSpawnEnablingDelay = read("jumpAfterSpawnEnablingDelay", usual.JumpAfterSpawnEnablingDelay),
            JumpAccelerationTime = read("jumpAccelerationTime", usual.JumpAccelerationTime),
            JumpSuppressionDelay = read("jumpSuppressionDelay", usual.JumpSuppressionDelay),
            JumpAcceleration = read("jumpAcceleration", usual.JumpAcceleration),
            JumpSuppression = read("jumpSuppression", usual.JumpSuppression),
            JumpSuppressionIncreaseSpeed = read("jumpSuppressionIncreaseSpeed", usual.JumpSuppressionIncreaseSpeed),
            JumpMaxVelocityFactor = read("jumpMaxVelocityFactor", usual.JumpMaxVelocityFactor),
            JumpVelocityFactorIncreaseSpeed =
                read("jumpVelocityFactorIncreaseSpeed", usual.JumpVelocityFactorIncreaseSpeed),
            JumpVelocityFactorDecreaseSpeed =
                read("jumpVelocityFactorDecreaseSpeed", usual.JumpVelocityFactorDecreaseSpeed),
            JumpSteerAcceleration = read("jumpSteerAcceleration", usual.JumpSteerAcceleration),
            JumpMaximumAngularVelocity = read("jumpMaximumAngularVelocity", usual.JumpMaximumAngularVelocity),
            SlopeSlideAngle = read("slopeSlideAngle", usual.SlopeSlideAngle),
        };
    }

    /// <param name="read">Gives the value of a name, or else the fallback.</param>
    public static CannonCarSettings ReadFlightSettings(Func<string, float, float> read)
    {
        // Both kinds of settings are read from the same heap, so these names carry a flight
        // prefix. Without it, the acceleration here would share the name forwardAcceleration with
        // the ground settings.
        var usual = CannonCarSettings.Default;
        return usual with
        {
            ForwardAcceleration = read("flightAcceleration", usual.ForwardAcceleration),
            TurnStrengthHorizontal = read("flightTurnStrengthHorizontal", usual.TurnStrengthHorizontal),
            TurnStrengthVertical = read("flightTurnStrengthVertical", usual.TurnStrengthVertical),
            MaxVelocity = read("flightMaxVelocity", usual.MaxVelocity),
            GroundCheckHeight = read("flightGroundCheckHeight", usual.GroundCheckHeight),
            AlignCheckHeight = read("flightAlignCheckHeight", usual.AlignCheckHeight),
            AlignTorqueX = read("flightAlignTorqueX", usual.AlignTorqueX),
        };
    }

    private static DynamicVehiclePhysicsModuleModel CreateModel(int carId, CachedVehiclePhysics cache)
    {
        // The cache is compared by shared resource, not by car, so two cars with the same shape
        // can use one model.
        var resourceId = ContentManager.Instance.Map.CarStorage[carId].vehiclePhysicsSharedResourceId;
        // Builds anew if there is no model, if it was destroyed, or if it came from another
        // resource. With resource 7 in the cache, a car that needs 7 takes the model over, while
        // one that needs 9 has it destroyed and replaced.
        if (cache.CachedPhysics is not { IsDestroyed: false } || cache.VehiclePhysicsId != resourceId)
        {
            cache.CachedPhysics?.Object.Destroy();
            cache.VehiclePhysicsId = resourceId;
            cache.CachedPhysics = CarModels.Instantiate<DynamicVehiclePhysicsModuleModel>(resourceId);
        }

        // A reused model may still be mounted and active from the life before, so it is parked as
        // well as a new one.
        Park(cache.CachedPhysics);
        return cache.CachedPhysics;
    }

    // Switched off, or it would be a wall to the cars that wait at the same spot.
    private static void Park(DynamicVehiclePhysicsModuleModel model)
    {
        model.Object.SetActive(false);
        CarModels.Park(model);
    }
}
