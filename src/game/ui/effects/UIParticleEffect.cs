namespace Skidova.Game.Ui;

/// <summary>Plays its sound and starts its particles afresh. They need an object of their own.</summary>
public class UIParticleEffect(UiParticles emitSystem) : UISoundEffect
{
    protected UiParticles EmitSystem => emitSystem;

    public override void Init(object? initData = null)
    {
        base.Init(initData);
        emitSystem.Clear();
        emitSystem.Object.SetActive(true);
        emitSystem.Play();
    }

    public override void DeInit()
    {
        base.DeInit();
        emitSystem.Object.SetActive(false);
        emitSystem.Stop();
    }
}

/// <summary>The particles of a composite effect, whose sound the composite plays.</summary>
public sealed class UICompositeParticleEffect(UiParticles emitSystem) : UIParticleEffect(emitSystem);
