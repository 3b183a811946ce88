/*
 * Carries the look of the damage numbers as plain data: a distance range with a scale range, a
 * colour set per kind of hit, and four lists of buff ids. It calculates nothing itself, and
 * SettingsData exposes it as enemyDamageWidgetSettings. KeyOrder names every property by its exact
 * spelling, so a renamed or added property has to be matched there.
 */
namespace Skidova.Content;

/// <summary>Size and colours of the damage numbers that float over the targeted enemy.</summary>
[KeyOrder(
    "defaultDistance", "maxDistanceToTarget", "maxWidgetScale", "minDistanceToTarget", "minWidgetScale",
    "abilityDamageColor", "abilityOutlineColor", "armorCriticalColor", "armorCriticalOutlineColor",
    "armorCriticalStripColor", "armorDamageColor", "armorDamageOutlineColor", "healthCriticalColor",
    "healthCriticalOutlineColor", "healthCriticalStripColor", "healthDamageColor", "healthDamageOutlineColor",
    "missColor", "missOutlineColor", "decreaseDamageBuffsOnCauser", "decreaseDamageBuffsOnTarget",
    "increaseDamageBuffsOnCauser", "increaseDamageBuffsOnTarget")]
public sealed class EnemyDamageWidgetSettings : SettingsSection
{
    public float defaultDistance { get; set; }
    /// <summary>
    /// Forms a range with minDistanceToTarget, as maxWidgetScale does with minWidgetScale. The
    /// config must keep each minimum at or below its maximum, because the values are held as given.
    /// </summary>
    public float maxDistanceToTarget { get; set; }
    public float maxWidgetScale { get; set; }
    public float minDistanceToTarget { get; set; }
    public float minWidgetScale { get; set; }
    public Color abilityDamageColor { get; set; }
    public Color abilityOutlineColor { get; set; }
    public Color armorCriticalColor { get; set; }
    public Color armorCriticalOutlineColor { get; set; }
    public Color armorCriticalStripColor { get; set; }
    public Color armorDamageColor { get; set; }
    public Color armorDamageOutlineColor { get; set; }
    public Color healthCriticalColor { get; set; }
    public Color healthCriticalOutlineColor { get; set; }
    public Color healthCriticalStripColor { get; set; }
    public Color healthDamageColor { get; set; }
    public Color healthDamageOutlineColor { get; set; }
    public Color missColor { get; set; }
    public Color missOutlineColor { get; set; }
    /// <summary>
    /// The four lists are split by whether the buff lowers or raises damage and by which side
    /// carries it. They start empty, so looping over them before a load is harmless.
    /// </summary>
    public List<int> decreaseDamageBuffsOnCauser { get; set; } = [];
    public List<int> decreaseDamageBuffsOnTarget { get; set; } = [];
    public List<int> increaseDamageBuffsOnCauser { get; set; } = [];
    public List<int> increaseDamageBuffsOnTarget { get; set; } = [];
}
