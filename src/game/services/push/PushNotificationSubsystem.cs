namespace Skidova.Game.Services;

/// <summary>Starts remote notifications and tells their service who is playing.</summary>
public sealed class PushNotificationSubsystem : ISubsystem
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PushNotificationSubsystem");

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Log.Default.LogInfo(Tag, "Push notifications subsystem initialized.");
        PushNotifications.Initialize(ServiceSettings.AloomaEndpoint, ServiceSettings.PnsEndpoint);
    }

    public void Deinit() =>
        throw new InvalidOperationException("PushNotification subsystem does not support deinitialization.");

    public void RegisterUser(string userId, string language)
    {
        Log.Default.LogInfo(Tag, "Push notifications user set to {0} speaking {1}.", userId, language);
        PushNotifications.RegisterUserId(userId, language);
    }
}
