using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of the shortfall popup.</summary>
internal static class CurrencyPopupLayout
{
    [WindowLayout(UIWindowType.CurrencyPopupWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.CurrencyPopupWindow,
            out var dropThrough,
            Dialog(
                1120,
                Header(out _, out var close).Localized("window_currency_windowTitle"),
                Row(
                        Pictures(out var view),
                        Column(
                                Strong(out var subtitle).Tinted(Theme.Primary),
                                Paragraph(out var description),
                                Spacer(),
                                PrimaryButton(out var store, "", "cart").Localized("window_currency_gotoBankText"))
                            .Height(300)
                            .Fill())
                    .Gap(Theme.Margin)))
        .With(new CurrencyPopupWindow
        {
            CloseButton = close,
            DropThroughButton = dropThrough,
            StoreButton = store,
            View = view,
            Subtitle = subtitle,
            ShortDescription = description,
        });

    private static SceneObject Pictures(out CurrencyPopupView view) => Well(
            Area(
                    Glow(Theme.Ally.WithAlpha(0.35f), 300),
                    Icon(out var common, size: 220),
                    Icon("money/universal_parts", 220).As(out var universal),
                    Picture(out var car).Size(340, 260).Containing(Icon("money/parts", 80).Anchor(Alignment.TopLeft)))
                .Grow())
        .Size(380, 300)
        .With(view = new CurrencyPopupView(common, universal, car));
}
