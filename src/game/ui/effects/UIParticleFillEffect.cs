namespace Skidova.Game.Ui;

/// <summary>
/// An emitter on a handle that sweeps once around a circle, such as a cooldown. The argument is a pair of floats:
/// the seconds of the whole turn, and the seconds that remain.
/// </summary>
public sealed class UIParticleFillEffect(Transform effectHandle, UiParticles emitSystem)
    : UIParticleTimeEffect(emitSystem)
{
    private float degreesPerSecond;

    public override void Init(object? initData = null)
    {
        var (period, remaining) = ((float, float))initData!;
        base.Init(remaining);
        degreesPerSecond = MathUtils.FastApproximately(period, 0) ? 0 : -360 / period;
        effectHandle.LocalEulerAngles = new Vector3(0, 0, degreesPerSecond * (period - remaining));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsRunning)
        {
            effectHandle.Rotate(0, 0, degreesPerSecond * Time.Delta);
        }
    }
}
