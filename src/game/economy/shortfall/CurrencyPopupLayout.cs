/*
 * Builds the widget tree of the shortfall popup and hands its widgets to the components that drive
 * it. Build lays a header over a row of pictures and a text column with buttons; out variables
 * catch the widgets as they are made. The closing With calls pass them to CurrencyPopupWindow,
 * which wires the clicks and fills the texts, and to CurrencyPopupWindowLocalization, which sets
 * the title and captions. The tree has to come before those calls, because its evaluation assigns
 * the variables they read.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of the shortfall popup.</summary>
internal static class CurrencyPopupLayout
{
    /// <summary>
    /// The subtitle and description get no text here: CurrencyPopupWindow writes them from the
    /// money's data when it is initialised.
    /// </summary>
    [WindowLayout(UIWindowType.CurrencyPopupWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.CurrencyPopupWindow,
            out var dropThrough,
            Dialog(
                1120,
                Header(out var title, out var close),
                Row(
                        Pictures(out var view),
                        Column(
                                Strong(out var subtitle).Tinted(Theme.Primary),
                                Paragraph(out var description),
                                Spacer(),
                                Row(
                                        // Built and captioned, but left out of sight: the popup does not wire them.
                                        SecondaryButton(out var fuse, out Label fuseCaption, "forge").Hidden(),
                                        SecondaryButton(out var fortune, out Label fortuneCaption, "play_advert").Hidden(),
                                        SecondaryButton(out var scrap, out Label scrapCaption, "chest").Hidden(),
                                        PrimaryButton(out var store, out Label storeCaption, "cart"))
                                    .Gap(16))
                            .Height(300)
                            .Fill())
                    .Gap(Theme.Margin)))
        .With(new CurrencyPopupWindow
        {
            CloseButton = close,
            DropThroughButton = dropThrough,
            FuseButton = fuse,
            FortuneButton = fortune,
            StoreButton = store,
            ScrapButton = scrap,
            View = view,
            Subtitle = subtitle,
            ShortDescription = description,
        })
        .With(new CurrencyPopupWindowLocalization
        {
            Title = title,
            FuseCaption = fuseCaption,
            FortuneCaption = fortuneCaption,
            StoreCaption = storeCaption,
            ScrapCaption = scrapCaption,
        });

    /// <summary>
    /// Stacks three alternative pictures in one area, for CurrencyPopupView to show one and hide
    /// the others. The glow is not handed to the view, so it does not change with the money type.
    /// The parts icon sits inside the car picture, at its top left corner.
    /// </summary>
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
