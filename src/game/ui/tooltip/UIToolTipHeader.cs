/*
 * Shows the header text, and hides the group when it is null or empty.
 */
namespace Skidova.Game.Ui;

/// <summary>The tooltip's heading.</summary>
public sealed class UIToolTipHeader(Label header) : UIToolTipGroup
{
    public override void Init(UIToolTipParameters parameters) => ShowText(header, parameters.Header);
}
