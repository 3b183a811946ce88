/*
 * Shows a growing count of seconds, starting again from zero on each Init.
 */
namespace Skidova.Game.Match;

/// <summary>Counts the time spent in the queue.</summary>
public sealed class BattleQueueAscendingTimer : BattleQueueTimerBase
{
    private int searchingCounter;

    public required Label HeaderLabel { get; init; }

    public override void Init()
    {
        base.Init();
        searchingCounter = 0;
        HeaderLabel.Text = Localize("window_main_battlequeue_ascending_header");
    }

    /// <summary>
    /// The post-increment shows the old value: the first tick shows 0, the second 1.
    /// </summary>
    public override void OnTick() => ShowTime("window_main_battlequeue_ascending_valid_pattern", searchingCounter++);
}
