namespace Skidova.Game.Lobby;

/// <summary>One of the player's challenges with its content.</summary>
public sealed record QuestChallengeGUIModel(ChallengeData Data, ChallengeModel Model);
