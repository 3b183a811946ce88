// PENDING
namespace Skidova.Game.Match;

/// <summary>
/// Properties can be assigned only while the object is being initialised, though entries of the car
/// dictionary can still change afterwards.
/// </summary>
public sealed class MatchInitialData
{
    public string PlayerName { get; init; } = "";
    public int CarId { get; init; }
    public int AvatarId { get; init; }
    public int TeamId { get; init; }
    public int FightId { get; init; }
    public int SymbolId { get; init; }
    public int MaxPlayers { get; init; }
    public Dictionary<int, FightPlayerCar> FightPlayerCars { get; init; } = [];
}
