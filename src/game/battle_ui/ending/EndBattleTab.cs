/*
 * Colours a tab's background, and its text if it has one, by whether the tab is selected. Text is
 * optional: without a label, SetText does nothing and SetState changes only the background.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A page tab that changes its colours when it is chosen.</summary>
public sealed class EndBattleTab : PageTabBase
{
    public required Image Background { get; init; }

    public Label? Text { get; init; }

    public Color ActiveBGColor { get; init; } = Theme.Primary;

    public Color PassiveBGColor { get; init; } = Theme.Raised;

    public Color ActiveTextColor { get; init; } = Theme.Ink;

    public Color PassiveTextColor { get; init; } = Theme.Text;

    public override void SetState(bool selected)
    {
        Text?.Color = selected ? ActiveTextColor : PassiveTextColor;
        Background.Color = selected ? ActiveBGColor : PassiveBGColor;
    }

    public void SetText(string text) => Text?.Text = text;
}
