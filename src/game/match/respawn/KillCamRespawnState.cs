/*
 * Publishes the kill-cam event on entry, after arming the inherited timer that requests Prepare
 * once killCamTime has passed.
 */
namespace Skidova.Game.Match;

/// <summary>The look at the killer.</summary>
public sealed class KillCamRespawnState(float killCamTime)
    : TimedRespawnState(RespawnState.KillCam, RespawnState.Prepare, killCamTime)
{
    public override void Init()
    {
        base.Init();
        EventsManager.Instance.GetEvent<PlayerSwitchedToKillCamEvent>().Publish();
    }
}
