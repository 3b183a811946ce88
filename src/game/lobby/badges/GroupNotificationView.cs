namespace Skidova.Game.Lobby;

/// <summary>A badge of the lobby, with a number when several things wait behind it.</summary>
public sealed class GroupNotificationView(GroupNotificationType notificationType) : NotificationView
{
    public required Label NotificationText { get; init; }

    public void Init(NotificationSystem system) => StartPolling(system);

    protected override void Refresh(NotificationSystem system)
    {
        var count = system.GetGroupNotification(notificationType);
        NotificationPicture.SetActive(count > 0);
        NotificationText.Text = count > 1 ? $"{count}" : "";
    }
}
