namespace Skidova.Backend;

/// <summary>A player's quests and challenges for one day. The client addresses both by their position here.</summary>
internal sealed class DailyBoard
{
    /// <summary>Unix seconds at which the day ends.</summary>
    public int DueDate { get; set; }

    public List<DailyTask> Quests { get; set; } = [];

    public List<DailyTask> Challenges { get; set; } = [];

    public bool DropUsed { get; set; }

    public int AlphaDay { get; set; }

    public bool AlphaRewarded { get; set; }
}

/// <summary>A quest, or a challenge in its slot.</summary>
internal sealed record DailyTask(int TemplateId, int Slot = 0, int Progress = 0, bool Rewarded = false);
