/*
 * Picks one of two displays from the content settings and ticks it from a timer that advances in
 * OnFrame. A repeated Init does nothing until DeInit has cleared the choice.
 */
namespace Skidova.Game.Match;

/// <summary>The clock of the queue screen. The content decides whether it counts up or down.</summary>
public sealed class BattleQueueTimer : Component
{
    private readonly PrimitiveTimer timer = new();
    private BattleQueueTimerBase? chosen;

    public required BattleQueueAscendingTimer Ascending { get; init; }
    public required BattleQueueDescendingTimer Descending { get; init; }

    public BattleQueueTimerBase GetBattleTimer(bool ascending) => ascending ? Ascending : Descending;

    public void Init()
    {
        if (chosen is not null)
        {
            return;
        }

        chosen = GetBattleTimer(ContentManager.Instance.Map.SettingsData.battleQueueSettings.useAscendingTimer);
        chosen.Init();
        // Fills the label at once, so that it does not keep its old text until the timer first
        // fires.
        chosen.OnTick();
        timer.FireEach(1, chosen.OnTick);
    }

    public void DeInit()
    {
        chosen?.DeInit();
        chosen = null;
        timer.Stop();
    }

    protected override void OnFrame() => timer.Update();
}
