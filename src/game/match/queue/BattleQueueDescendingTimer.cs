/*
 * Cycles through a countdown and a notice, with both lengths read from the content settings each
 * time the cycle starts.
 */
namespace Skidova.Game.Match;

/// <summary>Counts an expected wait down, says for a while that the search is widening, and starts over.</summary>
public sealed class BattleQueueDescendingTimer : BattleQueueTimerBase
{
    private int searchingCounter;
    private int expandingCounter;

    public override void Init()
    {
        base.Init();
        ResetCounters();
    }

    /// <summary>
    /// With a base of 3 and an expand time of 2, the ticks show 3, 2, 1, then the notice twice. The
    /// sixth tick only refills the counters and leaves the notice standing; the seventh shows 3
    /// again.
    /// </summary>
    public override void OnTick()
    {
        if (searchingCounter > 0)
        {
            ShowTime("window_main_battlequeue_descending_valid_pattern", searchingCounter--);
        }
        else if (expandingCounter > 0)
        {
            SearchingLabel.Text = Localize("window_main_battlequeue_descending_invalid_value");
            expandingCounter--;
        }
        else
        {
            ResetCounters();
        }
    }

    private void ResetCounters()
    {
        var settings = ContentManager.Instance.Map.SettingsData.battleQueueSettings;
        searchingCounter = settings.descendingTimerBaseValue;
        expandingCounter = settings.descendingTimerExpandTime;
    }
}
