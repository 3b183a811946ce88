namespace Skidova.Game.Match;

/// <summary>Where the local player is in the cycle of starting, dying and being launched again.</summary>
public enum RespawnState
{
    None = 0,
    Prepare = 1,
    WaitingPlayers = 2,
    MatchStartCountdown = 3,
    CannonRespawning = 4,
    FollowingPlayer = 5,
    SelfCam = 6,
    KillCam = 7,
    MatchStopped = 8,
}
