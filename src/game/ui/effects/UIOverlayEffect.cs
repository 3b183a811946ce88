namespace Skidova.Game.Ui;

/// <summary>Particles that cover an element. The argument is the element's size.</summary>
public sealed class UIOverlayEffect(UiParticles emitSystem) : UIParticleEffect(emitSystem)
{
    private const float Overhang = 1.02f;

    public override void Init(object? initData = null)
    {
        var size = (Vector2)initData!;
        base.Init(initData);
        EmitSystem.StartSize = size.X * Overhang;
        EmitSystem.Transform.LocalScale = new Vector3(1, size.X > 0 ? size.Y / size.X : 1, 1);
    }
}
