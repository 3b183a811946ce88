// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// Holds both sides' points as plain settable numbers, starting at zero.
/// </summary>
public sealed class MatchPointsDataProvider
{
    public int AllyMatchPoints { get; set; }
    public int EnemyMatchPoints { get; set; }
}
