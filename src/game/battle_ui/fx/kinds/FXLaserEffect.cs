namespace Skidova.Game.BattleUi;

/// <summary>A beam from one car's weapon to the nearest side of another, which follows both.</summary>
public sealed class FXLaserEffect(ParticleSystem? laserParticleSystem, ParticleSystem? impactParticleSystem)
    : FXPoolEffect, IVehicleFX
{
    private PlayersPairingEffectData? data;
    private bool inited;
    private bool laserExist;
    private bool impactExist;

    public override void Activate() => inited = true;

    /// <param name="initData">The pairing of the two cars, with the target's anchors; or nothing.</param>
    public void Init(int effectId, object? initData)
    {
        data = initData as PlayersPairingEffectData;
        (laserExist, impactExist) = (laserParticleSystem is not null, impactParticleSystem is not null);
        Follow();
    }

    public override void Deactivate(bool instant)
    {
        Hide(laserParticleSystem, instant);
        Hide(impactParticleSystem, instant);
        inited = false;
    }

    protected override void OnLateFrame()
    {
        if (inited)
        {
            Follow();
        }
    }

    private static void Hide(ParticleSystem? system, bool instant)
    {
        StopParticleSystem(system, instant);
        system?.Object.SetActive(false);
    }

    private static void Show(ParticleSystem system, Vector3 position, Vector3 direction)
    {
        system.Transform.SetPose(position, Quaternion.LookRotation(direction));
        system.Object.SetActive(true);
        system.Play();
    }

    private void Follow()
    {
        if (data is null)
        {
            return;
        }

        // A target that has left the world has no side to hit: the beam goes out with it.
        if (data.TargetAnchorController is not { IsPlugged: true } target)
        {
            Deactivate(instant: true);
            return;
        }

        var source = data.SourcePoint.Position;
        var hit = target.GetPointFacing(source).Position;
        var direction = (hit - source).Normalized;
        if (laserExist)
        {
            laserParticleSystem!.Length = Vector3.Distance(source, hit);
            Show(laserParticleSystem, source, direction);
        }

        if (impactExist)
        {
            Show(impactParticleSystem!, hit, -direction);
        }
    }
}
