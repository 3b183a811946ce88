namespace Helmforge.PushNotificationsSdk;

/// <summary>A platform's way to the push-notification service.</summary>
public interface IPushNotificationsImpl
{
    void Initialize(string aloomaEndpoint, string pnsEndpoint);

    void RegisterUserId(string userId, string language);
}
