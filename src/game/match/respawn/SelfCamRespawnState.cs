namespace Skidova.Game.Match;

/// <summary>The short look at one's own wreck.</summary>
public sealed class SelfCamRespawnState(float selfCamTime)
    : TimedRespawnState(RespawnState.SelfCam, RespawnState.KillCam, selfCamTime);
