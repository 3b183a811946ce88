namespace Skidova.Game.FightNet;

/// <summary>How connecting ended, after all its attempts.</summary>
public enum ConnectingResult
{
    Failed = 0,
    Succeeded = 1,
}
