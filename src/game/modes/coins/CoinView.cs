/*
 * Drives a coin's mesh and pooled effects through its phases, with one timer that moves it from
 * appearing to lying and from vanishing to dead. The timer advances only through DoUpdate, and
 * Init must supply the pool before a phase is played. PlayLive can also be called directly, which
 * skips the appearing phase.
 */
namespace Skidova.Game.Modes;

/// <summary>Plays the three phases of a coin: appearing, lying and vanishing.</summary>
public sealed class CoinView : Component
{
    public const int CoinSpawnEffectId = 17;
    public const int CoinLiveEffectId = 18;
    public const int CoinDeathEffectId = 19;

    private const float DeathSeconds = 1;

    private readonly PrimitiveTimer effectTimer = new();
    private FXPoolSubsystem fxPool = null!;
    private FXPoolEffect? spawnEffect;
    private FXPoolEffect? liveEffect;
    private FXPoolEffect? deathEffect;

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>
    /// True from PlaySpawn or PlayLive until Kill, so it still holds during the second in which the
    /// death effect plays.
    /// </summary>
    public bool Alive { get; private set; }

    public void Init(FXPoolSubsystem fxPool) => this.fxPool = fxPool;

    public void PlaySpawn(float spawnEffectPlayTime)
    {
        Alive = true;
        MeshRenderer.Enabled = false;
        spawnEffect = TakeEffect(CoinSpawnEffectId);
        effectTimer.FireAfter(spawnEffectPlayTime, EndSpawn);
    }

    public void PlayLive()
    {
        Alive = true;
        MeshRenderer.Enabled = true;
        liveEffect = TakeEffect(CoinLiveEffectId);
    }

    public void PlayDeath()
    {
        MeshRenderer.Enabled = false;
        GiveBack(ref liveEffect);
        // Cancels a pending EndSpawn; otherwise a coin taken while it appears could go live again
        // in the middle of its death.
        effectTimer.Stop();
        deathEffect = TakeEffect(CoinDeathEffectId);
        effectTimer.FireAfter(DeathSeconds, Kill);
    }

    public void Kill()
    {
        GiveBack(ref liveEffect);
        GiveBack(ref spawnEffect);
        GiveBack(ref deathEffect);
        effectTimer.Stop();
        Alive = false;
    }

    public void DoUpdate() => effectTimer.Update();

    private static void GiveBack(ref FXPoolEffect? effect)
    {
        // At the end of a match the pool's scene may already be gone.
        if (effect is { IsDestroyed: false })
        {
            effect.Recycle();
        }

        // Cleared through the ref, so a second call for the same field does nothing and no effect
        // is recycled twice.
        effect = null;
    }

    private void EndSpawn()
    {
        effectTimer.Stop();
        GiveBack(ref spawnEffect);
        PlayLive();
    }

    private FXPoolEffect TakeEffect(int effectId)
    {
        var effect = fxPool.GetEffect(effectId);
        effect.Transform.Position = Transform.Position;
        effect.Object.Get<IVehicleFX>()?.Init(effectId, null);
        return effect;
    }
}
