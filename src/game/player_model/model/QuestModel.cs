/*
 * Holds one quest's progress and reward state, and relays their changes with the template id from
 * Init until Deinit, which drops the subscribers but keeps the values.
 */
namespace Skidova.Game.MetaModel;

/// <summary>One daily quest. Its events give the template id, the old value and the new.</summary>
public sealed class QuestModel : ModelPart
{
    public event Action<int, int, int>? QuestProgressChangedEvent;

    public event Action<int, bool, bool>? QuestRewardedChangedEvent;

    /// <summary>
    /// PlayerQuestsModel stores the quest under this id and looks it up by it on removal, so it
    /// must not change while the quest is stored.
    /// </summary>
    public int TemplateId { get; internal set; }

    public ObservableValue<int> Progress { get; } = new(0);

    public ObservableValue<bool> Rewarded { get; } = new(false);

    public static QuestModel CreateModel(int templateId) => new() { TemplateId = templateId };

    protected override void OnInit()
    {
        Progress.Changed += (old, now) => QuestProgressChangedEvent?.Invoke(TemplateId, old, now);
        Rewarded.Changed += (old, now) => QuestRewardedChangedEvent?.Invoke(TemplateId, old, now);
    }

    protected override void OnDeinit()
    {
        Progress.Deinit();
        Rewarded.Deinit();
        QuestProgressChangedEvent = null;
        QuestRewardedChangedEvent = null;
    }
}
