namespace Skidova.Game.BattleUi;

/// <summary>A shot: a flash at the muzzle, a streak from it, and a bullet that flies to the victim.</summary>
public sealed class FXParticleAttack(ParticleSystem flash) : FXParticle(flash)
{
    // A shot at nobody goes straight ahead, and counts as a close one.
    private const float UnaimedRange = 100;
    private const float UnaimedDistance = 10;

    private Vector3 victimPosition;
    private bool moveBullet;

    public ParticleSystem? TrailParticleSystem { get; init; }

    public Transform? Bullet { get; init; }

    public float BulletSpeed { get; init; } = 150;

    public float MaxTrailDistance { get; init; } = 15;

    /// <summary>A closer victim is hit without a bullet being seen.</summary>
    public float BulletDrawDistance { get; init; } = 15;

    public float BulletHitSqrDistance { get; init; } = 1;

    public override void Init(int effectId, object? initData)
    {
        base.Init(effectId, initData);
        var pairing = initData as PlayersPairingEffectData;
        victimPosition = pairing?.TargetPoint.Position ?? Transform.Position + Transform.Forward * UnaimedRange;
        var distance = pairing is null ? UnaimedDistance : (victimPosition - pairing.SourcePoint.Position).Length();
        if (Bullet is not null && distance >= BulletDrawDistance)
        {
            Bullet.SetParent(null);
            Bullet.Position = Transform.Position;
            Bullet.LookAt(victimPosition);
            Bullet.Object.SetActive(moveBullet = true);
        }

        if (TrailParticleSystem is { } trail && pairing is not { DrawTrail: false })
        {
            trail.Length = MathF.Min(distance, MaxTrailDistance);
            trail.Transform.LookAt(victimPosition);
            RestartParticleSystem(trail);
        }
    }

    public override void Deactivate(bool instant)
    {
        base.Deactivate(instant);
        StopBullet();
        StopParticleSystem(TrailParticleSystem, instant);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (moveBullet && Vector3.DistanceSquared(Bullet!.Position, victimPosition) < BulletHitSqrDistance)
        {
            StopBullet();
        }
        else if (moveBullet)
        {
            Bullet!.Position = Vector3.MoveTowards(Bullet.Position, victimPosition, BulletSpeed * Time.Delta);
        }
    }

    protected override void OnDestroyed() => Bullet?.Object.Destroy();

    private void StopBullet()
    {
        if (moveBullet && !Bullet!.Object.IsDestroyed)
        {
            Bullet.Object.SetActive(false);
            Bullet.SetParent(Transform);
        }

        moveBullet = false;
    }
}
