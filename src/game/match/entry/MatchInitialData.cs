namespace Skidova.Game.Match;

/// <summary>What the meta game and the matchmaker tell a match about the local player.</summary>
public sealed class MatchInitialData
{
    public string PlayerName { get; init; } = "";
    public int CarId { get; init; }
    public int AvatarId { get; init; }
    public int TeamId { get; init; }
    public int FightId { get; init; }
    public int SymbolId { get; init; }
    public string MatchGuid { get; init; } = "";
    public int MaxPlayers { get; init; }

    /// <summary>The player's cars, by car id.</summary>
    public Dictionary<int, FightPlayerCar> FightPlayerCars { get; init; } = [];
}
