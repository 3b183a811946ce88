/*
 * Waits for the vehicle's first InitialGroundChanged after Init, then sends the configured impact
 * and buff through the player's remote controller. The landed flag limits this to once, and Deinit
 * clears it so that the next Init can trigger it again.
 */
namespace Skidova.Game.Match;

/// <summary>Gives the local car its landing impact and buff when it first meets the ground in a life.</summary>
public sealed class DynamicRespawnSystem : ControlSystemBase
{
    private readonly VehicleStateController vehicleState;
    private readonly PlayerRemoteController remote;
    private readonly ModuleImpactData? landingImpact;
    private readonly ModuleBuffData? landingBuff;
    private bool landed;

    public DynamicRespawnSystem(VehicleStateController vehicleState, PlayerRemoteController remote)
    {
        this.vehicleState = vehicleState;
        this.remote = remote;
        var content = ContentManager.Instance.Map;
        var settings = content.FightSettingsData;
        // Either lookup may yield null, and that effect is then skipped without affecting the
        // other.
        landingImpact = content.ModuleImpactStorage.GetVoByHumanReadableId(settings.respawnLandingImpactId);
        landingBuff = content.ModuleBuffStorage.GetVoByHumanReadableId(settings.respawnLandingBuffId);
    }

    public override void Init() => vehicleState.InitialGroundChanged += OnInitialGroundChanged;

    public override void Deinit()
    {
        vehicleState.InitialGroundChanged -= OnInitialGroundChanged;
        landed = false;
    }

    private void OnInitialGroundChanged(bool onGround)
    {
        if (landed)
        {
            return;
        }

        // Set before the remote calls, so that an event raised again while they run is ignored.
        landed = true;
        if (landingImpact is not null)
        {
            remote.RemoteApplyImpact(landingImpact.id, null);
        }

        if (landingBuff is not null)
        {
            remote.RemoteAddBuff(landingBuff.id, landingBuff.duration, impacterId: 0);
        }
    }
}
