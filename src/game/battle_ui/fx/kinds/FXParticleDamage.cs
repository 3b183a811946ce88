namespace Skidova.Game.BattleUi;

/// <summary>The particles of a hit. The argument is the direction towards the attacker.</summary>
public sealed class FXParticleDamage(ParticleSystem particleSystem) : FXParticle(particleSystem)
{
    public override void Init(int effectId, object? initData)
    {
        Transform.Rotation = Quaternion.LookRotation((Vector3)initData!);
        base.Init(effectId, initData);
    }
}
