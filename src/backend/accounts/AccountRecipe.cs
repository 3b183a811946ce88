namespace Skidova.Backend;

/// <summary>What a new account starts with. Whatever is left out comes from the starter kit.</summary>
public sealed record AccountRecipe
{
    public string? Name { get; init; }

    public int? AvatarId { get; init; }

    public int Level { get; init; } = LevelRules.FirstLevel;

    /// <summary>By default, the experience at which <see cref="Level"/> starts.</summary>
    public int? Experience { get; init; }

    /// <summary>The first one is selected.</summary>
    public int[]? Cars { get; init; }

    /// <summary>Balances by money type.</summary>
    public Dictionary<int, int>? Money { get; init; }

    public CrewMember[]? Crew { get; init; }

    /// <summary>Whole chests' worth of it become chests.</summary>
    public int Scrap { get; init; }

    public int[] Decisions { get; init; } = [];

    /// <summary>Whether the tutorials are behind the player and the privacy policy is accepted.</summary>
    public bool TutorialsDone { get; init; }

    public bool Banned { get; init; }
}
