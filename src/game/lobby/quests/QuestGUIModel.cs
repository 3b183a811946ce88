namespace Skidova.Game.Lobby;

/// <summary>One of the player's quests with its content.</summary>
public sealed record QuestGUIModel(QuestData ContentData, QuestModel Model);
