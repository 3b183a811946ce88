namespace Skidova.Game.Lobby;

/// <summary>How far a mission, a challenge or a day has come.</summary>
public readonly record struct QuestProgress(int Current, int Total, bool IsRewarded)
{
    public bool IsDone => Current >= Total;

    public bool CanTakeReward => IsDone && !IsRewarded;
}
