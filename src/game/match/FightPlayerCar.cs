// PENDING
namespace Skidova.Game.Match;

/// <summary>
/// Values are set at creation; the lists start empty, not null, and remain changeable.
/// </summary>
public sealed class FightPlayerCar
{
    public int CarId { get; init; }
    public int CarGrade { get; init; }
    public int CarGradeId { get; init; }
    public List<int> CarDynamics { get; init; } = [];
    public List<int> CarAbilities { get; init; } = [];
}
