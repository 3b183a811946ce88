using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>Where a <see cref="Journey"/> leaves its pictures, and how large they are.</summary>
internal sealed record JourneyPlan(string Pictures, WindowSize Size)
{
    public const string DetailsFolder = "details";
}

/// <summary>The stages of a new player's path, in order. The last one is played by a second process.</summary>
internal enum JourneyStage
{
    FirstStart,
    BattleTutorial,
    Lobby,
    Deathmatch,
    Result,
    LevelUp,
    Garage,
    Upgrade,
    Bank,
    Quests,
    Profile,
    Settings,
    CoinsMatch,
    Restart,
}
