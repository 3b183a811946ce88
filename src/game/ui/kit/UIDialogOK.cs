/*
 * Builds a dialog with a single button on a screen root at the topmost order. The caller fills in
 * the texts and the handler after Build; a press runs the handler, if one is set, and then
 * destroys the dialog through the base class.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>A message outside the window stack.</summary>
public sealed class UIDialogOK : UISceneDialog
{
    private Action? okButtonHandler;

    public Label? ButtonText { get; init; }

    public static SceneObject Build()
    {
        var root = ScreenRoot(nameof(UIDialogOK), UIManager.TopmostOrder,
            Dimmer(),
            Dialog(880, Heading(out var header), Paragraph(out var text), PrimaryButton(out var ok, out var caption)));
        var dialog = root.Add(
            new UIDialogOK { HeaderTextObject = header, DescTextObject = text, ButtonText = caption });
        ok.Clicked += dialog.OnOKButtonPressed;
        return root.Sounding();
    }

    public void SetHandler(Action? handler) => okButtonHandler = handler;

    /// <summary>
    /// Leaves header and description to the two-argument overload of the base class, and skips the
    /// caption when the dialog has no ButtonText.
    /// </summary>
    public void SetTexts(string headerText, string descText, string buttonText)
    {
        SetTexts(headerText, descText);
        ButtonText?.Text = buttonText;
    }

    public void OnOKButtonPressed() => Answer(okButtonHandler);
}
