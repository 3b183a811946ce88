namespace Helmforge.PushNotificationsSdk;

/// <summary>Forwards to the device's push service. Off-device there is none, and nothing happens.</summary>
public sealed class PushNotificationsAndroid(Func<IPushNotificationsImpl?>? findService = null)
    : IPushNotificationsImpl
{
    private IPushNotificationsImpl? pushNotificationServiceInstance;

    public void Initialize(string aloomaEndpoint, string pnsEndpoint)
    {
        pushNotificationServiceInstance = findService?.Invoke();
        pushNotificationServiceInstance?.Initialize(aloomaEndpoint, pnsEndpoint);
    }

    public void RegisterUserId(string userId, string language) =>
        pushNotificationServiceInstance?.RegisterUserId(userId, language);
}
