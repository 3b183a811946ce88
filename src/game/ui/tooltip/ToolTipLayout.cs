/*
 * Builds the tooltip's object tree and hands its parts to the components that run it. The header,
 * message and button row each carry a group component, which UIToolTip later fills. The panel sits
 * inside a screen area whose click becomes the close button.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>The tooltip's panel. A click on it, or anywhere beside it, closes it.</summary>
internal static class ToolTipLayout
{
    public static SceneObject Build()
    {
        var buttons = Row(
            SecondaryButton(out var b, out var bHint).Height(64).Fill(),
            PrimaryButton(out var a, out var aHint).FontSize(Theme.BodySize).Height(64).Fill());
        // The bottom-left anchor and top-middle pivot are what UIToolTip.Place counts on; changing
        // either shifts every tooltip.
        var panel = Panel(
                Subheading(out var header).Tinted(Theme.Primary).With(new UIToolTipHeader(header)),
                Paragraph(out var message).With(new UIToolTipMessage(message)),
                buttons.With(
                    new UIToolTipButtons { AButton = a, BButton = b, AButtonHint = aHint, BButtonHint = bHint }),
                Icon("close", 24).Tinted(Theme.Dim).Anchor(Alignment.TopRight, 14, 14))
            .Set<Plate>(plate => (plate.Color, plate.EdgeColor, plate.CastsShadow) = (Theme.Ink, Theme.Primary, true))
            .Pad(24, 24, 48, 24)
            .Gap(12)
            .Width(560)
            .Anchor(Alignment.BottomLeft)
            .Pivot(Alignment.Top)
            .Sounding();
        // The groups are collected from the finished panel, so a new part must be attached to it
        // before this point.
        return ScreenRoot("ToolTip", 0, Area(panel).Clickable(out var close))
            .Grouped(out var visibility)
            .With(new UIToolTip
            {
                Groups = [.. panel.GetAllInChildren<UIToolTipGroup>()],
                ToolTipLayout = panel.RectTransform,
                CloseButton = close,
                Visibility = visibility,
            });
    }
}
