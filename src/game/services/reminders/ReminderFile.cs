namespace Skidova.Game.Services;

/// <summary>The desktop's scheduler: it shows nothing, and keeps the schedule in a file, a line each.</summary>
public sealed class ReminderFile : ILocalNotificationScheduler
{
    public static string FilePath => ServiceFiles.PathOf("reminders.jsonl");

    public void Schedule(Reminder reminder) =>
        ServiceFiles.Try(() => File.AppendAllLines(FilePath, [Json.Write(reminder)]));

    public void CancelAll() => ServiceFiles.Try(() => AtomicFile.WriteText(FilePath, ""));
}
