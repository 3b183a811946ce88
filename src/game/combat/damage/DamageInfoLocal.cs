namespace Skidova.Game.Combat;

/// <summary>What a hit really did to a car. Its module reuses it, so a listener copies what it keeps.</summary>
public sealed class DamageInfoLocal
{
    public int TargetId { get; private set; }

    public int CauserId { get; private set; }

    public int WeaponId { get; private set; }

    public float HealthDamage { get; private set; }

    public float ArmorDamage { get; private set; }

    public bool IsCritical { get; private set; }

    public DynamicDamageModule DynamicDamageModule { get; private set; } = null!;

    public void Init(
        int targetId,
        int causerId,
        int weaponId,
        float healthDamage,
        float armorDamage,
        bool isCritical,
        DynamicDamageModule module)
    {
        TargetId = targetId;
        CauserId = causerId;
        WeaponId = weaponId;
        HealthDamage = healthDamage;
        ArmorDamage = armorDamage;
        IsCritical = isCritical;
        DynamicDamageModule = module;
    }
}
