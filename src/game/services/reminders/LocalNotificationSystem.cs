/*
 * Listens for pause and quit to hand the content's reminders to the scheduler, and clears them at
 * start and on resume. Init must come first, as it sets the event handles and the rules;
 * ContentInit supplies the presets. Each scheduling pass filters the presets by their conditions,
 * groups them by delay and keeps one per group.
 */
namespace Skidova.Game.Services;

/// <summary>Schedules the content's reminders when the game is left, and cancels them on its return.</summary>
public sealed class LocalNotificationSystem(ILocalNotificationScheduler scheduler) : ISubsystem
{
    private EngineEvents engineEvents = null!;
    private LocalNotificationRules rules = null!;
    private EngineEventHandle pauseHandle = null!;
    private EngineEventHandle quitHandle = null!;
    /// <summary>
    /// Null until ContentInit has run; a pause or quit before that schedules nothing.
    /// </summary>
    private LocalNotificationSettings? notificationSettings;

    public LocalNotificationSystem()
        : this(new ReminderFile())
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
        engineEvents = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;
        rules = new LocalNotificationRules(subsystemProvider);
        pauseHandle = engineEvents.OnApplicationPauseCallbacks.Add(OnPause);
        quitHandle = engineEvents.OnApplicationQuitCallbacks.Add(SetSchedule);
    }

    public void Deinit()
    {
        engineEvents.OnApplicationPauseCallbacks.Remove(pauseHandle);
        engineEvents.OnApplicationQuitCallbacks.Remove(quitHandle);
    }

    public void ContentInit() =>
        notificationSettings = ContentManager.Instance.Map.SettingsData.localNotificationSettings;

    public void ApplicationStarted() => ResetSchedule();

    public void ResetSchedule() => scheduler.CancelAll();

    private void OnPause(bool paused)
    {
        if (paused)
        {
            SetSchedule();
        }
        else
        {
            ResetSchedule();
        }
    }

    private void SetSchedule()
    {
        if (notificationSettings is null)
        {
            return;
        }

        // A quit may follow a pause, which has scheduled the same reminders already.
        ResetSchedule();
        // A preset needs all its conditions to hold, and one with an empty list passes.
        var presetsByDelay = notificationSettings.notifications
            .Where(preset => preset.conditions.ConvertAll(LocalNotificationRules.IsValid).TrueForAll(valid => valid))
            .GroupBy(DelayOf);
        foreach (var rivals in presetsByDelay)
        {
            // Of presets with an equal delay only the highest priority is shown: priorities 1 and
            // 5 at 3600 seconds give one reminder, that of 5. A group is never empty, so there is
            // always a winner.
            var preset = rivals.MaxBy(rival => rival.priority)!;
            // fixedDelay is a lower limit: with 60, a delay of 0 becomes 60 and 3600 stays.
            var delay = Math.Max(rivals.Key, notificationSettings.fixedDelay);
            scheduler.Schedule(new Reminder(delay, preset.headerKey.Localize(), FormatBody(preset)));
        }
    }

    /// <summary>
    /// A secondsDelay of 0 means that the handler id decides.
    /// </summary>
    private static int DelayOf(LocalNotificationPreset preset) =>
        preset.secondsDelay != 0 ? preset.secondsDelay : LocalNotificationRules.Delay(preset.customDelayHandlerId);

    private string FormatBody(LocalNotificationPreset preset) => preset.formatters.Count == 0
        ? preset.bodyKey.Localize()
        : preset.bodyKey.Localize([.. preset.formatters.Select(rules.Unwrap)]);
}
