/*
 * Restarts a particle system on Init, once the base has handled the sound, and stops it on
 * Deactivate, where an instant stop also clears live particles.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A tree of particle systems, played from its start.</summary>
public class FXParticle(ParticleSystem particleSystem) : FXSoundBase
{
    protected ParticleSystem ParticleSystem => particleSystem;

    public override void Init(int effectId, object? initData)
    {
        base.Init(effectId, initData);
        RestartParticleSystem(particleSystem);
    }

    public override void Deactivate(bool instant)
    {
        base.Deactivate(instant);
        StopParticleSystem(particleSystem, instant);
    }
}
