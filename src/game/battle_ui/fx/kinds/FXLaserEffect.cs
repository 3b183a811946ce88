namespace Skidova.Game.BattleUi;

/// <summary>A beam from one car's weapon to the nearest side of another, which follows both.</summary>
public sealed class FXLaserEffect(ParticleSystem laserParticleSystem, ParticleSystem impactParticleSystem)
    : FXPoolEffect, IVehicleFX
{
    private PlayersPairingEffectData? data;

    public void Init(int effectId, object? initData)
    {
        data = initData as PlayersPairingEffectData;
        Follow();
    }

    public override void Deactivate(bool instant)
    {
        data = null;
        StopParticleSystem(laserParticleSystem, instant);
        StopParticleSystem(impactParticleSystem, instant);
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (data?.TargetAnchorController is not { IsPlugged: true } target)
        {
            Deactivate(instant: true);
            return;
        }

        var source = data.SourcePoint.Position;
        var hit = target.GetPointFacing(source).Position;
        laserParticleSystem.Length = Vector3.Distance(source, hit);
        laserParticleSystem.Transform.SetPose(source, Quaternion.LookRotation(hit - source));
        laserParticleSystem.Play();
        impactParticleSystem.Transform.SetPose(hit, Quaternion.LookRotation(source - hit));
        impactParticleSystem.Play();
    }
}
