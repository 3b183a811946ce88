/*
 * Builds the support popup's widget tree and hands the text field and the buttons to a
 * SupportFormWindow component, which gives them their behaviour. The header, hint and button label
 * are localization keys, so their wording is kept outside the code.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Services;

/// <summary>The look of the support form.</summary>
internal static class SupportFormLayout
{
    [WindowLayout(UIWindowType.SupportFormWindow)]
    public static SceneObject Build()
    {
        var window = Popup(UIWindowType.SupportFormWindow, out var outside,
            Dialog(1040,
                Header(out var title, out var close),
                TextField(out var description, "", lines: 7),
                PrimaryButton(out var send, "").Localized("support_form_send").Named("Send")));
        title.Localized("support_form_header");
        description.Placeholder?.Localized("support_form_hint");
        // The window's members are required, so a widget added there does not compile until it is
        // supplied here.
        return window.With(new SupportFormWindow
        {
            DescriptionInput = description,
            DropThroughButton = outside,
            CloseButton = close,
            SendButton = send,
        });
    }
}
