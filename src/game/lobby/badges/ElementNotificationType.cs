namespace Skidova.Game.Lobby;

/// <summary>The things that can carry a badge of their own.</summary>
public enum ElementNotificationType
{
    GarageCar,
    ScrapBag,
    Quests,
}
