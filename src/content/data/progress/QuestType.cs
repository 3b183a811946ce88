namespace Skidova.Content;

/// <summary>The kinds of quest.</summary>
public enum QuestType
{
    Mission,
    Challenge,
}
