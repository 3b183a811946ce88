namespace Skidova.Game.Services;

/// <summary>What analytics knows of a battle at one moment: at a tick, or at its end.</summary>
public sealed class FightResultAnalytics
{
    public PlayerAnalyticData playerAnalyticData { get; init; } = new();

    public MatchAnalyticData matchAnalyticData { get; init; } = new();
}
