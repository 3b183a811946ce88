/*
 * Builds the nickname popup's widget tree and hands the widgets the view needs to a
 * ChangeNickPopupWindow component. The tree holds a free, a paid and a bank button at once, and
 * the view's Init leaves one of them active. The out variables are filled while the tree is built,
 * so the component can only be attached afterwards.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The nickname popup.</summary>
internal static class ChangeNickLayout
{
    /// <summary>
    /// Starts and ends at a scale of 1, so a finished pulse leaves the hint at its own size after
    /// swelling by 8 percent.
    /// </summary>
    private static readonly Curve Pulse = new(new CurveKey(0, 1), new CurveKey(0.5f, 1.08f), new CurveKey(1, 1));

    [WindowLayout(UIWindowType.ChangeNickPopupWindow)]
    public static SceneObject Build()
    {
        // The hint sits in a node with a fixed height of 36, which keeps its place in the dialog
        // while the label is disabled.
        var popup = Popup(
            UIWindowType.ChangeNickPopupWindow,
            out var dropThrough,
            Dialog(
                880,
                Header(out _, out var close).Localized("change_nick_window_header"),
                Paragraph().Tinted(Theme.Dim).Localized("change_nick_window_hint"),
                TextField(out var field),
                Node().Height(36).Containing(Body(out var error).Tinted(Theme.Enemy).Centered().Stretch()),
                PrimaryButton(out var free).Localized("change_nick_window_free_button_text"),
                PrimaryFace(Subheading().Tinted(Theme.Ink), ProfileLayouts.PriceTag(out var price))
                    .Localized("change_nick_window_paid_button_text")
                    .Clickable(out var paid),
                SecondaryFace(Subheading(), MoneyLayouts.Price(out var shortfall))
                    .Localized("change_nick_window_bank_button_text")
                    .Clickable(out var bank)));

        // The view picks their sound by whether the name passes.
        free.Object.Get<TapButtonSounder>()?.Remove();
        paid.Object.Get<TapButtonSounder>()?.Remove();
        return popup.With(new ChangeNickPopupWindow
        {
            CurrencyDrawers = [price, shortfall],
            BackButton = close,
            DropThroughButton = dropThrough,
            ChangeNickField = field,
            FreeChangeButton = free,
            PaidChangeButton = paid,
            BankTransferButton = bank,
            ErrorHintText = error,
            PulseAnimation = popup.Add(
                new ScaleAnimation { ActorTransform = error.Transform, Curve = Pulse, TotalDuration = 0.3f }),
        });
    }
}
