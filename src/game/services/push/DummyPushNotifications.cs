namespace Helmforge.PushNotificationsSdk;

/// <summary>A push service that only says on the console what it was asked.</summary>
public sealed class DummyPushNotifications : IPushNotificationsImpl
{
    public void Initialize(string aloomaEndpoint, string pnsEndpoint) =>
        EngineConsole.Info("Push Notifications acting as initialized.");

    public void RegisterUserId(string userId, string language) =>
        EngineConsole.Info($"Push Notifications pretending to register user '{userId}' speaking {language}.");
}
