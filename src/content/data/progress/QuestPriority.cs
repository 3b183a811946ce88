namespace Skidova.Content;

/// <summary>Whether a quest counts deeds or, as an alpha quest, other quests.</summary>
public enum QuestPriority
{
    Standard,
    Alpha,
}
