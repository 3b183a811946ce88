namespace Skidova.Backend;

/// <summary>Everything that the backend keeps about a player. It is stored as one JSON document.</summary>
internal sealed class Account
{
    public int Id { get; set; }

    /// <summary>Twelve random bytes in hexadecimal: the id under which others may know the player.</summary>
    public required string ObjectId { get; init; }

    public string Name { get; set; } = "";

    public int AvatarId { get; set; }

    public int Experience { get; set; }

    public int Level { get; set; } = LevelRules.FirstLevel;

    public int SelectedCar { get; set; }

    public bool IsBanned { get; set; }

    public bool IsStandIn { get; set; }

    public Dictionary<int, int> Money { get; init; } = [];

    /// <summary>The current grade of each owned car.</summary>
    public Dictionary<int, int> Cars { get; init; } = [];

    public Dictionary<string, CrewMember> Crew { get; init; } = [];

    public List<int> Avatars { get; init; } = [];

    public List<int> Decisions { get; init; } = [];

    /// <summary>The scrap gathered towards the next chest.</summary>
    public int Scrap { get; set; }

    public int ScrapChests { get; set; }

    public AccountStats Stats { get; init; } = new();

    public DailyBoard Daily { get; init; } = new();

    /// <summary>The latest battles in which the player was seated, oldest first.</summary>
    public List<FightRecord> Fights { get; init; } = [];

    /// <summary>The texts that the client keeps here, by key.</summary>
    public Dictionary<string, string> Records { get; init; } = [];

    /// <summary>The packet number of the latest model request, under which the client awaits pushes.</summary>
    public int? PushNumber { get; set; }
}
