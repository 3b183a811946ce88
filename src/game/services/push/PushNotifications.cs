namespace Helmforge.PushNotificationsSdk;

/// <summary>The process-wide entrance to the platform's push service.</summary>
public static class PushNotifications
{
    private static IPushNotificationsImpl? instance;

    /// <summary>Made when the entrance is first used.</summary>
    public static IPushNotificationsImpl PushNotificationsInstance => instance ??= InstantiateImplementation();

    public static void Initialize(string aloomaEndpoint, string pnsEndpoint) =>
        PushNotificationsInstance.Initialize(aloomaEndpoint, pnsEndpoint);

    public static void RegisterUserId(string userId, string language) =>
        PushNotificationsInstance.RegisterUserId(userId, language);

    private static IPushNotificationsImpl InstantiateImplementation() => new PushNotificationsAndroid();
}
