namespace Skidova.Game.BattleUi;

/// <summary>Particles one unit wide, scaled to cover the effect's radius.</summary>
public sealed class FXParticleRadius(ParticleSystem particleSystem) : FXParticle(particleSystem)
{
    public override void Init(int effectId, object? initData)
    {
        base.Init(effectId, initData);
        ParticleSystem.Transform.LocalScale = new Vector3(Diameter);
    }
}
