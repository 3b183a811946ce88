/*
 * Builds the round button with its crosshair and key cap, and gives the same button to
 * ChangeTargetWidget, which handles its clicks, after binding it to the Space key.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The round next-target button, with its key.</summary>
public static class ChangeTargetLayout
{
    public static SceneObject Build(out ChangeTargetWidget widget) =>
        Medallion(104, Theme.BrightEdge, Icon("crosshair", 56), KeyCap(Key.Space).Anchor(Alignment.Bottom, 0, -24))
            .Named("ChangeTarget")
            .Clickable(out var button)
            .With(new ButtonKey(Key.Space) { Taps = true })
            .With(new ChangeTargetWidget { ActiveButton = button }, out widget);
}
