using Skidova.Content;

namespace Skidova.Dev;

/// <summary>What is to be played, by how many, and what is to go wrong on the way.</summary>
public sealed record BattlePlan
{
    public GameModeType Mode { get; init; } = GameModeType.TeamDeathmatch;

    public int Players { get; init; } = 6;

    /// <summary>The length of a match that nobody wins earlier.</summary>
    public int Seconds { get; init; } = 60;

    /// <summary>How many matches the same processes play, one after the other.</summary>
    public int Matches { get; init; } = 1;

    /// <summary>A level id; null lets the arenas take turns.</summary>
    public int? Arena { get; init; }

    public string? Flavour { get; init; }

    public int LossPercent { get; init; }

    public int LagMs { get; init; }

    public Mishap Mishap { get; init; }

    /// <summary>Gives the first client a window, and names the folder for pictures of it.</summary>
    public string? Pictures { get; init; }

    /// <summary>Gives the first client a window without a frame cap, and has it measure its battle.</summary>
    public bool IsMeasured { get; init; }

    /// <summary>The folder for the whole log of each client.</summary>
    public string? Logs { get; init; }
}

/// <summary>What happens a quarter of the way into the last match.</summary>
public enum Mishap
{
    None,

    /// <summary>The master client's process is killed.</summary>
    Kill,

    /// <summary>The first client's link to the room is cut until it gives up, and it has to rejoin.</summary>
    Drop,
}
