namespace Skidova.Game.Lobby;

/// <summary>The lobby's badges, each of which counts the element badges behind it.</summary>
public enum GroupNotificationType
{
    GarageGroupNotification,
    ScrapGroupNotification,
    QuestsGroupNotification,
}
