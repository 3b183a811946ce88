namespace Skidova.Game.Ui;

/// <summary>Particles that run for a while. The argument is the seconds, as a float.</summary>
public class UIParticleTimeEffect(UiParticles emitSystem) : UIParticleEffect(emitSystem)
{
    private readonly PrimitiveTimer timer = new();

    protected bool IsRunning => timer.IsRunning;

    public override void Init(object? initData = null)
    {
        var seconds = (float)initData!;
        base.Init(initData);
        timer.FireAfter(seconds, DeInit);
    }

    public override void DeInit()
    {
        base.DeInit();
        timer.Stop();
    }

    protected override void OnCreated() => DeInit();

    protected override void OnFrame() => timer.Update();
}
