namespace Skidova.Game.Match;

/// <summary>The statistics that a client can report about a player.</summary>
public enum PlayerStatType
{
    Kill = 0,
    Death = 1,
    Assist = 2,
    Damage = 3,
    UseAbility = 4,
}
