/*
 * Holds what RequestProfile copies out of the server's profile answer; the values are fixed once
 * the record is built, and a missing name arrives here as empty text.
 */
namespace Skidova.Game.MetaModel;

/// <summary>What anyone may see of a player.</summary>
public sealed record PlayerPublicProfile
{
    public string Name { get; init; } = "";

    public int AvatarId { get; init; }

    public int Level { get; init; }

    public int Experience { get; init; }

    public int InGameTime { get; init; }

    public int FightsTotal { get; init; }

    public int FightsWonTotal { get; init; }

    public int KillsBestSequential { get; init; }

    public int KillsTotal { get; init; }

    public int DeathsTotal { get; init; }

    public int BestCarId { get; init; }
}
