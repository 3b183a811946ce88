/*
 * Keeps a pooled portal effect attached to the camera from Init to DeInit, while the inherited
 * timer counts down respawnTime and then requests CannonRespawning.
 */
namespace Skidova.Game.Match;

/// <summary>The player aims the coming launch from a respawn viewpoint, looking through a portal.</summary>
public sealed class PrepareRespawnState(FXPoolSubsystem fxPool, Transform camera, int portalEffectId, float respawnTime)
    : TimedRespawnState(RespawnState.Prepare, RespawnState.CannonRespawning, respawnTime)
{
    private FXPoolEffect? portal;

    public override void Init()
    {
        base.Init();
        portal = fxPool.GetEffect(portalEffectId);
        portal.Transform.SetParent(camera);
        // Reset after parenting, because a local pose is relative to the parent, here the camera.
        portal.Transform.ResetLocalPose();
        (portal as IVehicleFX)?.Init(portalEffectId, null);
        EventsManager.Instance.GetEvent<PlayerReadyToSpawnEvent>().Publish();
    }

    public override void DeInit()
    {
        base.DeInit();
        portal?.Recycle();
        portal = null;
    }
}
