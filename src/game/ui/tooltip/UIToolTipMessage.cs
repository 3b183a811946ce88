/*
 * Shows the message text, and hides the group when it is null or empty.
 */
namespace Skidova.Game.Ui;

/// <summary>The tooltip's text.</summary>
public sealed class UIToolTipMessage(Label message) : UIToolTipGroup
{
    public override void Init(UIToolTipParameters parameters) => ShowText(message, parameters.Message);
}
