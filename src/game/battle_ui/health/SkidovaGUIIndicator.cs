/*
 * Sizes and tints a fill image and sets a label as the caller asks; a fill of 0.5 gives half of
 * IndicatorWidth, and anything above 1 the full width.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A plain fill bar with a text.</summary>
public sealed class SkidovaGUIIndicator : UiComponent
{
    public required Image Indicator { get; init; }

    public required Label Text { get; init; }

    public required float IndicatorWidth { get; init; }

    public void SetFill(float fill) =>
        Indicator.RectTransform.SetSize(Axis.Horizontal, Math.Min(IndicatorWidth * fill, IndicatorWidth));

    public void SetText(string text) => Text.Text = text;

    public void SetColor(Color color) => Indicator.Color = color;
}
