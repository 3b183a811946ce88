/*
 * Shows the text localized when the slide was made, not when shown.
 */
namespace Skidova.Game.Ui;

/// <summary>Shows a tip.</summary>
public sealed class LineAreaTipView(Label tipText) : LineAreaView
{
    protected override void Show(LineAreaModel? model) => tipText.Text = ((LineAreaTipModel)model!).TipLocalizedString;
}
