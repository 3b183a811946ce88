namespace Skidova.Game.Ui;

/// <summary>Plays its own sound and then several other effects, all with the same argument.</summary>
public sealed class UICompositeEffect(params UIEffectBase[] subEffects) : UISoundEffect
{
    public override void Init(object? initData = null)
    {
        base.Init(initData);
        foreach (var effect in subEffects)
        {
            effect.Init(initData);
        }
    }

    public override void DeInit()
    {
        base.DeInit();
        Array.ForEach(subEffects, static effect => effect.DeInit());
    }
}
