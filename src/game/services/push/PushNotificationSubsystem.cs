using Helmforge.PushNotificationsSdk;

namespace Game.PushNotification;

/// <summary>Starts remote notifications and tells their service who is playing.</summary>
public sealed class PushNotificationSubsystem : ISubsystem
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PushNotificationSubsystem");

    /// <summary>The event input that the push service reports to. Its token is a secret of the deployment.</summary>
    public static string AloomaEndpoint => ServiceSettings.AloomaEndpoint;

    /// <summary>The users resource of the push backend.</summary>
    public static string PnsEndpoint => ServiceSettings.PnsEndpoint;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Log.Default.LogInfo(Tag, "Push notifications subsystem initialized.");
        PushNotifications.Initialize(AloomaEndpoint, PnsEndpoint);
    }

    public void Deinit() =>
        throw new InvalidOperationException("PushNotification subsystem does not support deinitialization.");

    public void RegisterUser(string userId, string language)
    {
        Log.Default.LogInfo(Tag, "Push notifications user set to {0} speaking {1}.", userId, language);
        PushNotifications.RegisterUserId(userId, language);
    }
}
