namespace Skidova.Game.FightNet;

/// <summary>The kinds of value that a fight command's argument can hold.</summary>
public enum FightCommandArgumentType
{
    NoValue = 0,
    Bool = 1,
    Int = 2,
    Float = 3,
    String = 4,
}
