namespace Skidova.Game.Ui;

/// <summary>Plays its first effect when the argument's "duo" entry is true, and otherwise its second.</summary>
public sealed class UICompositeDuoEffect(UIEffectBase firstEffect, UIEffectBase secondEffect) : UIEffectBase
{
    public override void Init(object? initData = null) =>
        (Argument<bool>(initData, DuoKey) ? firstEffect : secondEffect).Init(initData);

    public override void DeInit()
    {
        firstEffect.DeInit();
        secondEffect.DeInit();
    }
}
