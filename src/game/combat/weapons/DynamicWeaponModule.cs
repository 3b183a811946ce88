/*
 * Joins a fire mechanism, which decides when a shot falls and whether it hits, with the damage
 * rules for a hit. UpdateModificators loads the values and starts the mechanism on its first run
 * in a life, DynamicUpdate advances it, and Deinit stops it. The mechanism's events are passed on
 * to listeners, except that a hit first goes through HitTheTarget, which sends the damage and
 * returns the amounts for TargetHit. Damage values are negative throughout, so the "max" ones are
 * the strongest.
 */
namespace Skidova.Game.Combat;

/// <summary>The own car's weapon. It fires by itself at the current target and decides what each hit does.</summary>
public abstract class DynamicWeaponModule : ModuleBase
{
    private const float DefaultDamage = -25;

    private readonly int causerId;
    private readonly FightPlayersController players;
    private readonly DynamicFireMechanismBase fireMechanism;
    private float fireMaxArmorDamage;
    private float fireMinArmorDamage;
    private float fireMaxDamage;
    private float fireMinDamage;
    private float fireCriticalChance;
    private float fireCriticalChanceMultiplier;
    private float fireNearDistance;
    private float fireFarDistance;

    protected DynamicWeaponModule(
        int causerId, DynamicWeaponAimSystem aimSystem, FightPlayersController players, int moduleId)
        : base(moduleId)
    {
        this.causerId = causerId;
        this.players = players;
        // The category from the module's record picks the mechanism, not the subclass. A missing
        // record reads as Common and so gets the gatling mechanism.
        fireMechanism = EquipmentCategory == EquipmentCategory.WeaponFar
            ? new SniperFireMechanism(aimSystem)
            : new GatlingFireMechanism(aimSystem);
        // These handlers stay for the module's whole life and need no release, since the module
        // owns the mechanism.
        fireMechanism.FireSequenceBegin += target => FireSequenceBegin?.Invoke(target);
        fireMechanism.FireSequenceEnd += () => FireSequenceEnd?.Invoke();
        fireMechanism.ShotMade += targetId => ShotMade?.Invoke(targetId);
        fireMechanism.TargetMiss += targetId => TargetMiss?.Invoke(targetId);
        fireMechanism.TargetHit += OnTargetHit;
    }

    public event Action<FightPlayer>? FireSequenceBegin;

    public event Action? FireSequenceEnd;

    /// <summary>Carries the target's fight id.</summary>
    public event Action<int>? ShotMade;

    /// <summary>Carries the target's fight id and the changes of its health and armour, which are negative.</summary>
    public event Action<int, float, float>? TargetHit;

    public event Action<int>? TargetMiss;

    /// <summary>Seconds for each shot. The cadence keeps the value that this had at the spawn.</summary>
    public float FireRate { get; private set; }

    public float FireRange { get; private set; }

    public bool Firing => fireMechanism.IsFiring;

    public float FireRatio => fireMechanism.FireRatio;

    /// <summary>
    /// The weapon subclasses share this key, so a car holds one weapon and other code can find it
    /// without knowing its kind.
    /// </summary>
    public override Type GetModuleKey() => typeof(DynamicWeaponModule);

    public override void UpdateModificators(ParameterHeap heap)
    {
        fireMaxArmorDamage = heap.GetModificatorValue("FireMaxArmorDamage", DefaultDamage);
        fireMinArmorDamage = heap.GetModificatorValue("FireMinArmorDamage", DefaultDamage);
        fireMaxDamage = heap.GetModificatorValue("FireMaxDamage", DefaultDamage);
        fireMinDamage = heap.GetModificatorValue("FireMinDamage", DefaultDamage);
        fireCriticalChance = heap.GetModificatorValue("FireCriticalChance", 0.02f);
        fireCriticalChanceMultiplier = heap.GetModificatorValue("FireCriticalChanceMultiplier", 5);
        fireNearDistance = heap.GetModificatorValue("FireNearDistance", 25);
        fireFarDistance = heap.GetModificatorValue("FireFarDistance", 80);
        FireRate = heap.GetModificatorValue("FireRate", 0.2f);
        FireRange = heap.GetModificatorValue("FireRange", 80);
        var baseHitChance = heap.GetModificatorValue("FireBaseHitChance", 0.5f);
        var additionalHitChance = heap.GetModificatorValue("FireAdditionalHitChance", 0.2f);
        // Init also subscribes to the aim, so a second call would double the handlers. Later
        // recalculations therefore change damage, criticals and distances at once, but hit chances
        // and cadence only after a Deinit.
        if (!fireMechanism.Inited)
        {
            fireMechanism.Init(baseHitChance, additionalHitChance, FireRate);
        }
    }

    public override void DynamicUpdate()
    {
        // Before the first UpdateModificators the mechanism has a fire rate of 0, by which Update
        // would divide.
        if (fireMechanism.Inited)
        {
            fireMechanism.Update();
        }
    }

    public override void Deinit() => fireMechanism.DeInit();

    private void OnTargetHit(int targetId)
    {
        // The damage is sent before the listeners hear of the hit.
        var (health, armor) = HitTheTarget(targetId);
        TargetHit?.Invoke(targetId, health, armor);
    }

    private (float Health, float Armor) HitTheTarget(int targetId)
    {
        // A missing player, actor or set of systems fails the pattern, so a target that vanished
        // takes no damage and no damage event is published.
        if (players.GetPlayerByFightId(causerId) is not { Actor.Position: var from }
            || players.GetPlayerByFightId(targetId) is not { Actor.Position: var to, FightPlayerSystems: { } target })
        {
            return (0, 0);
        }

        var isCritical = DynamicModuleUtility.IsShotCritical(fireCriticalChance);
        // One roll covers both health and armour: with the default multiplier of 5, changes of -25
        // and -25 become -125 each.
        var factor = isCritical ? fireCriticalChanceMultiplier : 1;
        // With a near distance of 25, a far one of 80, a maximum of -40 and a minimum of -10, a
        // target at 52.5 is halfway and takes -25.
        var health = factor * DynamicModuleUtility.CalculateDamage(
            from, to, fireNearDistance, fireFarDistance, fireMinDamage, fireMaxDamage);
        var armor = factor * DynamicModuleUtility.CalculateDamage(
            from, to, fireNearDistance, fireFarDistance, fireMinArmorDamage, fireMaxArmorDamage);
        DynamicModuleUtility.ApplyDamage(causerId, ModuleId, health, armor, target.PlayerRemoteController, isCritical);
        // The cast drops the fraction of the sum, so -62.5 is published as -62, while the returned
        // values keep theirs.
        EventsManager.Instance.GetEvent<WeaponDamageInflictedEvent>().Publish(new((int)(health + armor)));
        return (health, armor);
    }
}
