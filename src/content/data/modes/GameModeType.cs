namespace Skidova.Content;

/// <summary>The battle modes.</summary>
public enum GameModeType
{
    Coins,
    Bomb,
    TeamDeathmatch,
}
