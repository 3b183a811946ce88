namespace Skidova.Game.Lobby;

/// <summary>The badge of one element, such as a car in the garage's list.</summary>
public sealed class ElementNotificationView(ElementNotificationType notificationType) : NotificationView
{
    private int parameter;

    public void Init(NotificationSystem system, int parameter = 0)
    {
        this.parameter = parameter;
        StartPolling(system);
    }

    public void SetNotification() => System?.SetElementNotification(notificationType, parameter);

    protected override void Refresh(NotificationSystem system) =>
        NotificationPicture.SetActive(system.GetElementNotification(notificationType, parameter));
}
