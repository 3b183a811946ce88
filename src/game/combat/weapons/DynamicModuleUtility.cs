namespace Skidova.Game.Combat;

/// <summary>The rules of a weapon's hit. Changes are signed: a negative one is damage.</summary>
public static class DynamicModuleUtility
{
    /// <summary>The maximum up to the near distance, the minimum from the far one, and a blend between.</summary>
    public static float CalculateDamage(
        Vector3 ownPosition, Vector3 victimPosition, float nearDistance, float farDistance, float min, float max)
    {
        var distance = Vector3.Distance(ownPosition, victimPosition);
        if (distance > farDistance)
        {
            return min;
        }

        return distance <= nearDistance
            ? max
            : max + ((min - max) * (distance - nearDistance) / (farDistance - nearDistance));
    }

    public static void ApplyDamage(
        int causerId,
        int weaponId,
        float healthChange,
        float armorChange,
        PlayerRemoteController target,
        bool isCritical)
    {
        target.RemoteDamage(new DamageInfoNet
        {
            CauserId = causerId,
            WeaponId = weaponId,
            HealthDamage = DamageInfoNet.ToPoints(-healthChange),
            ArmorDamage = DamageInfoNet.ToPoints(-armorChange),
            IsCritical = isCritical,
        });
    }

    public static bool IsShotCritical(float probability) => Rng.Value < probability;
}
