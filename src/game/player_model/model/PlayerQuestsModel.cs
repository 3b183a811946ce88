namespace Skidova.Game.MetaModel;

/// <summary>The current daily quests, by template id.</summary>
public sealed class PlayerQuestsModel : ModelPart
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlayerQuestsModel");

    public event Action<QuestModel>? PlayerQuestAddedEvent;

    public event Action<QuestModel>? PlayerQuestRemovedEvent;

    /// <summary>Template id, old value, new value.</summary>
    public event Action<int, int, int>? PlayerQuestProgressChanged;

    /// <inheritdoc cref="PlayerQuestProgressChanged"/>
    public event Action<int, bool, bool>? PlayerQuestRewardedChanged;

    public ModelMap<int, QuestModel> Quests { get; } = new();

    /// <summary>When the quests are renewed, in unix seconds of server time.</summary>
    public ObservableValue<int> DueDateSec { get; } = new(0);

    public static PlayerQuestsModel CreateModel() => new();

    public void AddQuest(QuestModel quest)
    {
        if (Quests.ContainsKey(quest.TemplateId))
        {
            Log.Default.LogWarning(Tag, "AddQuest already exist {0}", quest.TemplateId);
            return;
        }

        Adopt(quest);
        Quests.Add(quest.TemplateId, quest);
        PlayerQuestAddedEvent?.Invoke(quest);
    }

    public void RemoveQuest(QuestModel quest)
    {
        quest.Deinit();
        if (Quests.Remove(quest.TemplateId))
        {
            PlayerQuestRemovedEvent?.Invoke(quest);
        }
        else
        {
            Log.Default.LogWarning(Tag, "RemoveQuest not exist {0}", quest.TemplateId);
        }
    }

    protected override void OnInit()
    {
        foreach (var quest in Quests.Values)
        {
            Adopt(quest);
        }
    }

    protected override void OnDeinit()
    {
        DeinitAll(Quests.Values);
        PlayerQuestAddedEvent = null;
        PlayerQuestRemovedEvent = null;
        PlayerQuestProgressChanged = null;
        PlayerQuestRewardedChanged = null;
        Quests.Clear();
    }

    // A quest added before Init is subscribed already: each relay is taken off before it is put on, so that it runs
    // once for each change.
    private void Adopt(QuestModel quest)
    {
        quest.Init();
        quest.QuestProgressChangedEvent -= OnQuestProgressChanged;
        quest.QuestProgressChangedEvent += OnQuestProgressChanged;
        quest.QuestRewardedChangedEvent -= OnQuestRewardedChanged;
        quest.QuestRewardedChangedEvent += OnQuestRewardedChanged;
    }

    private void OnQuestProgressChanged(int id, int old, int now) => PlayerQuestProgressChanged?.Invoke(id, old, now);

    private void OnQuestRewardedChanged(int id, bool old, bool now) => PlayerQuestRewardedChanged?.Invoke(id, old, now);
}
