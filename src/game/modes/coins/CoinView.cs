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
    private FXPoolEffect? effect;

    public required MeshRenderer MeshRenderer { get; init; }

    public bool Alive { get; private set; }

    public void Init(FXPoolSubsystem fxPool) => this.fxPool = fxPool;

    public void PlaySpawn(float spawnEffectPlayTime)
    {
        EnterPhase(CoinSpawnEffectId);
        effectTimer.FireAfter(spawnEffectPlayTime, PlayLive);
    }

    public void PlayLive() => EnterPhase(CoinLiveEffectId);

    public void PlayDeath()
    {
        EnterPhase(CoinDeathEffectId);
        effectTimer.FireAfter(DeathSeconds, Kill);
    }

    public void Kill()
    {
        // At the end of a match the pool's scene may already be gone.
        if (effect is { IsDestroyed: false })
        {
            effect.Recycle();
        }

        effect = null;
        effectTimer.Stop();
        Alive = false;
    }

    public void DoUpdate() => effectTimer.Update();

    private void EnterPhase(int effectId)
    {
        Kill();
        Alive = true;
        MeshRenderer.Enabled = effectId == CoinLiveEffectId;
        effect = fxPool.GetEffect(effectId);
        effect.Transform.Position = Transform.Position;
        effect.Object.Get<IVehicleFX>()?.Init(effectId, null);
    }
}
