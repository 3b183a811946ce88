/*
 * Drives the turret model from one shared value, turretDirection, which is in the model's own
 * space. With a gunner, DynamicUpdate turns that value towards the current aim and
 * NetworkSerialize sends its changes; without one, NetworkDeserialize fills it in. Either way
 * DynamicUpdate hands it to the model. The gunner's events set the aim and start or stop the fire
 * effects, and they are connected only between Init and Deinit. UpdateModificators has to run
 * before the turret of the own car can turn, since it sets the rotation speed.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Combat;

/// <summary>
/// Mounts a car's turret and turns it: towards the target on the own car, which streams the direction, and after that
/// stream on the copies.
/// </summary>
/// <param name="gunner">Null on the copy of another player's car.</param>
public sealed class DynamicWeaponVisualModule(
    int carId,
    int moduleId,
    DynamicModuleProcessor processor,
    CachedVehicleVisuals cache,
    DynamicWeaponVisualModule.Gunner? gunner) : ModuleBase(moduleId), INetObserver
{
    private const float Epsilon = 0.001f;
    private const float DefaultUpLimit = 15;
    private const float DefaultDownLimit = -15;
    private const float DefaultRotationVelocity = 4 * MathF.PI;
    private const float DefaultDrawTrailPeriod = 4;

    private FightPlayer? currentAim;
    private Vector3 turretDirection = Vector3.Forward;
    /// <summary>
    /// Starting from zero, the first message carries only the z of a forward direction; x and y are
    /// 0 on the copy as well, because its turret also starts forward.
    /// </summary>
    private Vector3 lastSentRotation = Vector3.Zero;
    private float rotationVelocity;

    // The content's rhythm for tracers, counted from each new aim; nothing draws by it at present.
    private int drawTrailPeriod;
    private int drawTrailCounter;

    public DynamicWeaponModuleModel WeaponModel { get; } =
        cache.GetWeapon(ContentManager.Instance.Map.CarStorage[carId].weaponSharedResourceId);

    /// <summary>The widths of the direction's x, y and z in the stream, each behind a "changed" bit.</summary>
    private static ReadOnlySpan<int> AxisBits => [9, 10, 10];

    public override void Init()
    {
        // The body module must be equipped by now, or RequireModule throws. It need not be
        // initialized, since it gets its BodyModel on construction.
        CarModels.Mount(WeaponModel, processor.RequireModule<DynamicBodyVisualModule>().BodyModel.WeaponMountPoint);
        turretDirection = Vector3.Forward;
        if (gunner is not null)
        {
            gunner.Aim.AimFound += OnAimFound;
            gunner.Aim.AimLost += OnAimLost;
            gunner.Weapon.FireSequenceBegin += OnFireSequenceBegin;
            gunner.Weapon.FireSequenceEnd += OnFireSequenceEnd;
        }
    }

    public override void Deinit()
    {
        // The model may be gone when the match is cleared, but the events below must be released
        // all the same. Removing a handler that was not added does nothing, so a Deinit without an
        // Init is allowed.
        if (!WeaponModel.IsDestroyed)
        {
            WeaponModel.DeInit();
        }

        if (gunner is not null)
        {
            gunner.Aim.AimFound -= OnAimFound;
            gunner.Aim.AimLost -= OnAimLost;
            gunner.Weapon.FireSequenceBegin -= OnFireSequenceBegin;
            gunner.Weapon.FireSequenceEnd -= OnFireSequenceEnd;
        }
    }

    public override void UpdateModificators(ParameterHeap heap)
    {
        if (gunner is null)
        {
            // A clone's pitch is not clamped, so the zero limits have no effect.
            WeaponModel.Init(isClone: true, 0, 0);
            return;
        }

        rotationVelocity = heap.GetModificatorValue("RotationVelocity", DefaultRotationVelocity);
        drawTrailPeriod = (int)heap.GetModificatorValue("DrawTrailPeriod", DefaultDrawTrailPeriod);
        WeaponModel.Init(
            isClone: false,
            heap.GetModificatorValue("UpLimit", DefaultUpLimit),
            heap.GetModificatorValue("DownLimit", DefaultDownLimit));
    }

    public override void DynamicUpdate()
    {
        if (gunner is not null)
        {
            // Without a target, or once its actor is gone, the turret swings back to the front at
            // the same speed.
            var desired = currentAim?.Actor is { } car
                ? WeaponModel.Transform.InverseTransformPoint(car.Position)
                : Vector3.Forward;
            // The default of 4π radians per second is 720 degrees, which makes 14.4 degrees in a
            // frame of 0.02 seconds.
            var maxDegrees = rotationVelocity * Mathx.RadToDeg * Time.Delta;
            turretDirection = Vector3.RotateTowards(turretDirection, desired, maxDegrees).Normalized;
        }

        // The direction is passed on in every update because the model's Init, which each
        // UpdateModificators calls, sets it back to forward.
        WeaponModel.SetDirection(turretDirection);
        WeaponModel.DoUpdate();
    }

    public void NetworkSerialize(PhotonBitStream stream, ViewMessageInfo info)
    {
        for (var axis = 0; axis < AxisBits.Length; axis++)
        {
            var value = turretDirection[axis];
            // The last sent value moves only when an axis is sent, so small steps add up until
            // they pass Epsilon. A still turret costs 3 bits, and a change on all axes 3 + 29 =
            // 32.
            var changed = MathF.Abs(value - lastSentRotation[axis]) > Epsilon;
            stream.SendNext(changed ? 1u : 0u, 1);
            if (changed)
            {
                // The 0.5 is the inverse of the range 2 that NetworkDeserialize passes, and both
                // use -1 as the minimum. The order of axes and the bit widths must also agree on
                // both sides.
                stream.SendNext(FloatConvert.ToUint(value, -1, 0.5f, AxisBits[axis]), AxisBits[axis]);
                lastSentRotation[axis] = value;
            }
        }
    }

    public void NetworkDeserialize(PhotonBitStream stream, ViewMessageInfo info)
    {
        for (var axis = 0; axis < AxisBits.Length; axis++)
        {
            // An axis without a changed bit keeps its old value, so the reader must consume the
            // flags in the order they were written.
            if (stream.RecieveNext(1) == 1)
            {
                var bits = AxisBits[axis];
                turretDirection[axis] = FloatConvert.FromUint(stream.RecieveNext(bits), -1, 2, bits);
            }
        }
    }

    public void PlayReducedDamageEffect() => WeaponModel.PlayReducedDamageEffect();

    public void StopReducedDamageEffect() => WeaponModel.StopReducedDamageEffect();

    private void OnAimFound(FightPlayer target) => (currentAim, drawTrailCounter) = (target, 0);

    private void OnAimLost() => currentAim = null;

    private void OnFireSequenceBegin(FightPlayer target)
    {
        // The gunner cannot be null here, because Init connects this handler only when there is
        // one.
        PlayAimEffect(true, gunner!.FightId, target.FightId);
        WeaponModel.StartFireSequenceAnimation();
    }

    private void OnFireSequenceEnd()
    {
        PlayAimEffect(false, 0, 0);
        WeaponModel.StopFireSequenceAnimation();
    }

    private void PlayAimEffect(bool status, int shooterId, int targetId)
    {
        // A weapon whose record is missing or names no aim effect still plays its own fire
        // animation.
        if (ModuleModificators?.FindInt("aimEffectId") is { } effectId)
        {
            gunner?.RemoteController.PlayEffect(effectId, status, shooterId, targetId);
        }
    }

    /// <summary>What only the own car's turret has: something to aim and to fire with.</summary>
    public sealed record Gunner(
        int FightId, DynamicWeaponAimSystem Aim, DynamicWeaponModule Weapon, PlayerRemoteController RemoteController);
}
