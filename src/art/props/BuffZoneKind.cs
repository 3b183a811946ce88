namespace Skidova.Art;

/// <summary>The kinds of buff zone, numbered as in the buffZones config.</summary>
public enum BuffZoneKind
{
    Repair,
    Speed,
    Damage,
    Armor,
}
