namespace Skidova.Game.Services;

/// <summary>The device's way of showing a notification later, while the game is not running.</summary>
public interface ILocalNotificationScheduler
{
    void Schedule(Reminder reminder);

    void CancelAll();
}
