namespace Skidova.Content;

/// <summary>How an impact's targets are chosen.</summary>
public enum AbilityTargetType : byte
{
    Self,
    Target,
    AoeFromMe,
    AoeFromTarget,
    AoeFromPoint,
    Team,
    TeamVisible,
}
