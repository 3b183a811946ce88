namespace Skidova.Game.Lobby;

/// <summary>A day of the track that rewards finishing all challenges, counted from 0.</summary>
public sealed record QuestChallengeAlphaGUIModel(int Index, ChallengesAlphaStorage.RewardByDay RewardByDay);
