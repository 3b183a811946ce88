namespace Skidova.Content;

/// <summary>The quests.</summary>
public sealed class QuestsStorage() : BaseDataStorageIntKeyed<QuestData>("quests");
