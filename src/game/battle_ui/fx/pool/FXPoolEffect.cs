namespace Skidova.Game.BattleUi;

/// <summary>An instance of an effect, which the pool lends out and takes back.</summary>
public abstract class FXPoolEffect : Component
{
    private const int Unset = -1;

    public int EffectId { get; set; } = Unset;

    /// <summary>In seconds of fight time, which is too large a number for single precision.</summary>
    public double DieTime { get; set; } = Unset;

    public double BornTime { get; set; } = Unset;

    public EffectData EffectData => Container.EffectData;

    protected FXPoolContainer Container { get; private set; } = null!;

    /// <summary>The width of an effect that covers an area.</summary>
    protected float Diameter => 2 * (EffectData.GetParam("radius")?.Value.FloatValue ?? 0.5f);

    public void Bind(FXPoolContainer container) => Container = container;

    public virtual void Activate()
    {
    }

    /// <param name="instant">False lets what is already in the air die away.</param>
    public abstract void Deactivate(bool instant);

    public void Recycle()
    {
        (EffectId, DieTime, BornTime) = (Unset, Unset, Unset);
        Container.ReturnToContainer(this);
    }

    protected static void StopParticleSystem(ParticleSystem? system, bool instant) => system?.Stop(clear: instant);

    protected static void RestartParticleSystem(ParticleSystem? system)
    {
        system?.Stop(clear: true);
        system?.Play();
    }
}
