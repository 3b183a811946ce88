/*
 * Switches one coin place between its lit and dark images, with an effect and an animation as it
 * lights up. The shown flag tells a real change from a repeated call, so CrystalDrawerWidget can
 * call Show or Hide on every place at each new count without replaying anything.
 */
namespace Skidova.Game.BattleUi;

/// <summary>One place in the bar of carried coins.</summary>
public sealed class CrystalView : Component
{
    private bool shown;

    public required UIEffectBase CrystalEffect { get; init; }

    public required ScaleAnimation AbilityAnimation { get; init; }

    public required Image OnImage { get; init; }

    public required Image OffImage { get; init; }

    public float EffectTime { get; init; } = 1;

    public void Show()
    {
        if (!shown)
        {
            CrystalEffect.Init(EffectTime);
            AbilityAnimation.StartAnimation();
        }

        (OnImage.Enabled, OffImage.Enabled, shown) = (true, false, true);
    }

    public void Hide()
    {
        if (shown)
        {
            CrystalEffect.DeInit();
        }

        (OnImage.Enabled, OffImage.Enabled, shown) = (false, true, false);
    }

    protected override void OnFrame() => AbilityAnimation.UpdateAnimation();
}
