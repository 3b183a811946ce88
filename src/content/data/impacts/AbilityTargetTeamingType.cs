namespace Skidova.Content;

/// <summary>Which side an impact may affect.</summary>
public enum AbilityTargetTeamingType
{
    All,
    Ally,
    Enemy,
}
