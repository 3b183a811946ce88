namespace Skidova.Content;

/// <summary>How a battle that was played to its end went for one player.</summary>
public enum BattleOutcome
{
    Victory,
    Defeat,
    Draw,
}
