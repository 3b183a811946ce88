using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>A red frame that beats like a heart, with an alarm. It covers the screen and takes no input.</summary>
public static class CriticalDamageLayout
{
    private const int AlarmEffectId = 12;

    public static SceneObject Build(out CriticalDamageWidget widget)
    {
        var borders = HitFeedbackLayout.Borders(Curve.Linear((0, 0.2f), (0.15f, 0.55f), (0.9f, 0.2f)), loop: true);
        return Area(borders.Select(border => border.Object)).Named("CriticalDamage").Stretch()
            .With(new UICompositeEffect(borders) { EffectId = AlarmEffectId }, out var warning)
            .With(new CriticalDamageWidget { CriticalDamageEffect = warning }, out widget);
    }
}
