namespace Skidova.Game.Flow;

/// <summary>Enters the match that matchmaking has found.</summary>
public sealed record MatchStatePayload(
    GameMapData GameMapData,
    MatchInitialData MatchInitialData,
    KVTBattleStartedEvent? BattleStartedEventInstance,
    string RoomName) : IStateEnterPayload;
