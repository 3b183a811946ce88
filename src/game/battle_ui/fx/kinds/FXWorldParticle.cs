namespace Skidova.Game.BattleUi;

/// <summary>Particles that stay at a place in the world, which is the argument.</summary>
public sealed class FXWorldParticle(ParticleSystem emitSystem) : FXParticle(emitSystem)
{
    public override void Init(int effectId, object? initData)
    {
        Transform.SetParent(null);
        Transform.Position = (Vector3)initData!;
        base.Init(effectId, initData);
    }
}
