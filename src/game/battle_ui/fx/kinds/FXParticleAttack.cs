namespace Skidova.Game.BattleUi;

/// <summary>A shot: a flash at the muzzle, a streak from it, and a bullet that flies to the victim.</summary>
/// <param name="particleSystem">The flash at the muzzle.</param>
public sealed class FXParticleAttack(ParticleSystem? particleSystem) : FXSoundBase
{
    // A shot at nobody goes straight ahead, and counts as a close one.
    private const float UnaimedRange = 100;
    private const float UnaimedDistance = 10;

    private Vector3 victimPosition;
    private bool moveBullet;
    private bool trailExist;
    private bool particleExist;
    private bool bulletExist;

    public ParticleSystem? TrailParticleSystem { get; init; }

    public Transform? Bullet { get; init; }

    public float BulletSpeed { get; init; } = 150;

    public float MaxTrailDistance { get; init; } = 15;

    /// <summary>A closer victim is hit without a bullet being seen.</summary>
    public float BulletDrawDistance { get; init; } = 15;

    public float BulletHitSqrDistance { get; init; } = 1;

    /// <param name="initData">Nothing, or the pairing of the shooter and his victim.</param>
    public override void Init(int effectId, object? initData)
    {
        var pairing = initData as PlayersPairingEffectData;
        base.Init(effectId, initData);
        (trailExist, particleExist, bulletExist) =
            (TrailParticleSystem is not null, particleSystem is not null, Bullet is not null);
        Shoot(pairing);
    }

    public override void Deactivate(bool instant)
    {
        base.Deactivate(instant);
        StopBullet();
        Stop(TrailParticleSystem, instant);
        Stop(particleSystem, instant);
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

    /// <summary>An instant stop also hides what it stops.</summary>
    private static void Stop(ParticleSystem? system, bool instant)
    {
        StopParticleSystem(system, instant);
        if (instant)
        {
            system?.Object.SetActive(false);
        }
    }

    private static void Show(ParticleSystem system)
    {
        system.Object.SetActive(true);
        system.Play();
    }

    private void Shoot(PlayersPairingEffectData? pairing)
    {
        victimPosition = pairing?.TargetPoint.Position ?? Transform.Position + Transform.Forward * UnaimedRange;
        var distance = pairing is null ? UnaimedDistance : (victimPosition - pairing.SourcePoint.Position).Length();
        if (bulletExist && distance >= BulletDrawDistance)
        {
            Bullet!.SetParent(null);
            Bullet.Position = Transform.Position;
            Bullet.LookAt(victimPosition);
            Bullet.Object.SetActive(moveBullet = true);
        }

        if (trailExist && pairing is not { DrawTrail: false })
        {
            var trail = TrailParticleSystem!;
            trail.Length = Math.Clamp(distance, 0, MaxTrailDistance);
            trail.Stop(clear: true);
            Show(trail);
        }

        if (particleExist)
        {
            Show(particleSystem!);
        }
    }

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
