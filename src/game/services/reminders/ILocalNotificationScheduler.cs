namespace Skidova.Game.Services;

/// <summary>The device's way of showing a notification later, while the game is not running.</summary>
public interface ILocalNotificationScheduler
{
    void Schedule(Reminder reminder);

    void CancelAll();
}

/// <summary>One notification that asks the player to come back.</summary>
public sealed record Reminder(int DelaySeconds, string Title, string Body)
{
    public string Color => "white";

    public string SmallIcon => "bell";
}
