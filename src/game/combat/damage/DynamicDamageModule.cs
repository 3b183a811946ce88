/*
 * Keeps one car's health and armour in step with the shared parameters. Damage weighs a hit,
 * splits it between armour and health and hands it to ApplyDamage, which publishes the result on
 * the owner's copy and raises Damaged on each copy. The current values are assigned only in Init
 * and when the change event reaches OnPlayerParametersChanged. Two Regeneration timers, restarted
 * only on the owner's copy, publish repairs the same way. Init opens a life, the first
 * UpdateModificators publishes its starting values, and Deinit closes it so that the module can
 * serve the next.
 */
namespace Skidova.Game.Combat;

/// <summary>
/// A car's health and armour. Every client works out what a hit does, for its effects and its HUD; only the owner's
/// copy publishes new values and declares the car destroyed. All copies take their values from the room.
/// </summary>
public sealed class DynamicDamageModule : ModuleBase
{
    /// <summary>The weapon id of ability impacts.</summary>
    public const int DefaultWeaponId = 0;
    /// <summary>
    /// Unlike ability impacts, damage under this id is scaled by the damage weight.
    /// </summary>
    public const int EnvironmentWeaponId = -1;

    public const float DefaultMaxHP = 1000;
    public const float DefaultMaxArmor = 1000;
    /// <summary>
    /// A difference up to this size counts as no change: the old value stays and no event is
    /// raised.
    /// </summary>
    private const float ChangeTolerance = 0.01f;

    private readonly int fightId;
    private readonly PlayerRemoteController playerRemoteController;
    private readonly PlayerParametersModel parametersModel;
    private readonly bool isOriginal;
    private readonly Regeneration hpRegeneration;
    private readonly Regeneration armorRegeneration;
    private readonly DamageInfoLocal report = new();
    private float damageWeight = 1;
    private bool isImmune;
    /// <summary>
    /// Set once the owner's copy has published the full values of this life; Deinit clears it so
    /// that the next life starts full again.
    /// </summary>
    private bool firstTimeInit;

    public DynamicDamageModule(
        int fightId,
        PlayerRemoteController playerRemoteController,
        PlayerParametersModel parametersModel,
        bool isOriginal,
        int moduleId)
        : base(moduleId)
    {
        this.fightId = fightId;
        this.playerRemoteController = playerRemoteController;
        this.parametersModel = parametersModel;
        this.isOriginal = isOriginal;
        hpRegeneration = new("hpHeatingAmount", "hpHeatingPeriod", "hpPreheatingPeriod", RestoreHp);
        armorRegeneration = new("armorHeatingAmount", "armorHeatingPeriod", "armorPreheatingPeriod", RestoreArmor);
    }

    public event Action<DamageInfoLocal>? Damaged;

    public event Action<DamageInfoLocal>? Destructed;

    public event Action? CurrentHpChanged;

    public event Action? CurrentArmorChanged;

    public float MaxHp { get; private set; }

    public float MaxArmor { get; private set; }

    public float CurrentHp { get; private set; }

    public float CurrentArmor { get; private set; }

    public bool IsDestructed { get; private set; }

    public override void Init()
    {
        EventsManager.Instance.GetEvent<PlayerParametersChangeEvent>().Subscribe(OnPlayerParametersChanged);
        // Values published before this module subscribed are picked up here, since no event will
        // repeat them.
        if (parametersModel.GetParametersByPlayer(fightId) is { } known)
        {
            CurrentHp = known.Health;
            CurrentArmor = known.Armor;
            MaxHp = known.MaxHealth;
            MaxArmor = known.MaxArmor;
        }

        IsDestructed = false;
        isImmune = false;
        damageWeight = 1;
    }

    public override void Deinit()
    {
        firstTimeInit = false;

        // A repair that was due to the wreck must not start on the next car, which waits for its first hit.
        hpRegeneration.Stop();
        armorRegeneration.Stop();
        EventsManager.Instance.GetEvent<PlayerParametersChangeEvent>().Unsubscribe(OnPlayerParametersChanged);
    }

    public override void UpdateModificators(ParameterHeap heap)
    {
        // Maxima are whole points: 1050.7 becomes 1050.
        var maxHp = MathF.Truncate(heap.GetModificatorValue("maxHp", DefaultMaxHP));
        var maxArmor = MathF.Truncate(heap.GetModificatorValue("maxArmor", DefaultMaxArmor));
        hpRegeneration.ReadValues(heap);
        armorRegeneration.ReadValues(heap);
        // Later passes in the same life refresh only the regeneration values; publishing again
        // here would refill the car.
        if (isOriginal && !firstTimeInit)
        {
            firstTimeInit = true;
            ChangePlayerParameters(maxArmor, maxHp, maxArmor, maxHp);
        }
    }

    public override void DynamicUpdate()
    {
        hpRegeneration.Update();
        armorRegeneration.Update();
    }

    public void SetImmune(bool status) => isImmune = status;

    /// <summary>Scales the damage of weapons, not that of abilities.</summary>
    public void SetDamageWeight(float weight) => damageWeight = weight;

    /// <summary>Changes the record to what gets past immunity and protection, so it serves one car only.</summary>
    public void Damage(DamageInfoNet info)
    {
        if (IsDestructed)
        {
            return;
        }

        // Immunity comes first and stops heals too. Otherwise ability impacts keep their full
        // value and the rest is scaled: a weight of 0.5 turns 75 points into 37.
        var weight = isImmune ? 0 : info.WeaponId == DefaultWeaponId ? 1 : damageWeight;
        info.HealthDamage = DamageInfoNet.ToPoints(weight * info.HealthDamage);
        info.ArmorDamage = DamageInfoNet.ToPoints(weight * info.ArmorDamage);
        var (health, armor) = Split(info.HealthDamage, info.ArmorDamage);
        // Health damage is capped at what is left, so listeners see no overkill; a heal is
        // negative and passes unchanged.
        ApplyDamage(info, MathF.Min(health, CurrentHp), armor);
    }

    public void Destruct(DamageInfoNet info)
    {
        IsDestructed = true;
        Destructed?.Invoke(Report(info, info.HealthDamage, info.ArmorDamage));
    }

    /// <summary>
    /// The clamp lets callers overshoot: a repair of 50 at 990 of 1000 publishes 1000, and a loss
    /// below zero publishes 0.
    /// </summary>
    public void ChangePlayerParameters(float armor, float health, float maxArmor, float maxHealth) =>
        Publish(new PlayerParameters
        {
            Health = Mathx.Clamp(health, 0, maxHealth),
            Armor = Mathx.Clamp(armor, 0, maxArmor),
            MaxHealth = maxHealth,
            MaxArmor = maxArmor,
        });

    /// <summary>Damage reaches health in the share that armour cannot take; healing fills health first.</summary>
    private (float Health, float Armor) Split(float health, float armor)
    {
        if (health < 0 || armor < 0)
        {
            // A heal of 250 in both fields, with 100 health missing, gives health 100 and leaves
            // 150 for armour, returned as -100 and -150.
            var healed = MathF.Min(MaxHp - CurrentHp, MathF.Abs(health));
            return (-healed, healed + armor);
        }

        // With 25 armour left, a hit of 60 health and 100 armour loses 25 to armour; the other 75
        // percent gets through, so health loses 45. The Max avoids dividing by zero when the
        // armour value is 0.
        var absorbed = MathF.Min(armor, CurrentArmor);
        return (health * (armor - absorbed) / MathF.Max(armor, 1), absorbed);
    }

    private void ApplyDamage(DamageInfoNet info, float health, float armor)
    {
        // Worked out first: the room echoes a write at once, which lowers CurrentHp inside the call below.
        var remainingHp = CurrentHp - health;
        if (isOriginal)
        {
            ChangePlayerParameters(CurrentArmor - armor, remainingHp, MaxArmor, MaxHp);
            // Only a net loss restarts the pause before repairs; heals and hits weighed down to
            // zero leave the timers alone.
            if (armor + health > 0)
            {
                ResetRepairing();
            }
        }

        Damaged?.Invoke(Report(info, health, armor));
        if (isOriginal && remainingHp <= 0)
        {
            // Set before the calls below, so that a hit arriving during them is ignored by Damage.
            IsDestructed = true;
            playerRemoteController.Destruct(info);
            Publish(null);
        }
    }

    private void ResetRepairing()
    {
        hpRegeneration.Restart();
        armorRegeneration.Restart();
    }

    /// <summary>
    /// At full health this returns false without publishing, which ends the chain of ticks until
    /// the next Restart. A share of 0.05 of 1000 restores 50 per tick.
    /// </summary>
    private bool RestoreHp(float share) => CurrentHp < MaxHp && Restore(0, MaxHp * share);

    private bool RestoreArmor(float share) => CurrentArmor < MaxArmor && Restore(MaxArmor * share, 0);

    private bool Restore(float armor, float health)
    {
        ChangePlayerParameters(CurrentArmor + armor, CurrentHp + health, MaxArmor, MaxHp);
        return true;
    }

    /// <summary>
    /// Refills the one shared object, so the values of the previous report are gone after this
    /// call.
    /// </summary>
    private DamageInfoLocal Report(DamageInfoNet info, float health, float armor)
    {
        report.Init(info.TargetId, info.CauserId, info.WeaponId, health, armor, info.IsCritical, this);
        return report;
    }

    private void Publish(PlayerParameters? parameters) =>
        EventsManager.Instance.GetEvent<PlayerParametersChangeCommand>().Publish(new(fightId, parameters));

    private void OnPlayerParametersChanged(PlayerParametersChangeEvent.Args args)
    {
        if (args.PlayerId != fightId)
        {
            return;
        }

        var values = args.Parameters;
        MaxHp = values.MaxHealth;
        MaxArmor = values.MaxArmor;
        // Armour is stored before the health event is raised, and its own event waits until last,
        // so listeners of either event read both new values.
        var armorChanged = MathF.Abs(values.Armor - CurrentArmor) > ChangeTolerance;
        if (armorChanged)
        {
            CurrentArmor = values.Armor;
        }

        if (MathF.Abs(values.Health - CurrentHp) > ChangeTolerance)
        {
            CurrentHp = values.Health;
            CurrentHpChanged?.Invoke();
        }

        if (armorChanged)
        {
            CurrentArmorChanged?.Invoke();
        }
    }
}
