/*
 * Builds a yes-or-no dialog on a screen root at the topmost order and wires its two buttons to the
 * component. Both handlers are null after Build, so the caller supplies them through SetHandler; a
 * button runs its handler, if there is one, and the base class then destroys the dialog.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>A question outside the window stack.</summary>
public sealed class UIDialogConfirmation : UISceneDialog
{
    private Action? yesHandler;
    private Action? noHandler;

    public static SceneObject Build()
    {
        var root = ScreenRoot(nameof(UIDialogConfirmation), UIManager.TopmostOrder,
            Dimmer(),
            Dialog(880,
                Heading(out var header),
                Paragraph(out var text),
                Row(
                    SecondaryButton(out var no).Localized("ui_no").Fill(),
                    PrimaryButton(out var yes).Localized("ui_yes").Fill())));
        var dialog = root.Add(new UIDialogConfirmation { HeaderTextObject = header, DescTextObject = text });
        yes.Clicked += dialog.OnYesButtonPressed;
        no.Clicked += dialog.OnNoButtonPressed;
        return root.Sounding();
    }

    /// <summary>
    /// Replaces both handlers together: null for one clears it, and that button then only closes
    /// the dialog.
    /// </summary>
    public void SetHandler(Action? yes, Action? no) => (yesHandler, noHandler) = (yes, no);

    public void OnYesButtonPressed() => Answer(yesHandler);

    public void OnNoButtonPressed() => Answer(noHandler);
}
