/*
 * Builds the popup of one chest: its picture, price and buy button on the left, and the list of
 * its possible contents on the right. The list's panel receives Line as a template and makes its
 * rows from it. A row carries one subview for each kind of content, and Details, Crew and Item
 * build those. The finished parts are handed to BankChestPopupWindow, which fills them from its
 * model.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of a chest's popup.</summary>
internal static class BankChestPopupLayout
{
    /// <summary>
    /// The side of a content picture, shared by details and crew so that the rows line up.
    /// </summary>
    private const float TileSize = 88;

    /// <summary>
    /// The left column is fixed at 400 and the contents take the width that remains. The price tag
    /// is the one used on the bank's cards, so it follows the balance in the same way. The cross
    /// and the ground outside the dialog are passed on separately, and the window closes on both.
    /// </summary>
    [WindowLayout(UIWindowType.BankChestPopupWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.BankChestPopupWindow,
            out var dropThrough,
            Dialog(
                1480,
                Header(out var header, out var close),
                Row(
                        Column(
                                Area(Glow(Theme.Rare.WithAlpha(0.4f), 480), Icon(out var chest, size: 340)).Height(344),
                                BankLayout.PriceTag(out var price),
                                PrimaryButton(out var buy, "", "cart").Localized("window_bank_chest_buyButtonTitle"))
                            .Width(400),
                        Column(
                                Caption().Localized("window_bank_chest_panelLineTitle"),
                                Column().Gap(12).With(new BankChestRewardPanel(new(Line)), out var contents))
                            .Fill())
                    .Align(Alignment.TopLeft)
                    .Gap(40)))
        .With(new BankChestPopupWindow
        {
            Header = header,
            ChestPicture = chest,
            RewardPanel = contents,
            Price = price,
            BuyButton = buy,
            CloseButton = close,
            DropThroughButton = dropThrough,
        });

    /// <summary>
    /// All three kinds are built into the row, keyed by their visual type, so that the compound
    /// view can find the one it needs and a row can be reused for another kind. The info and chance
    /// texts belong to the row itself and fill the space beside the subview.
    /// </summary>
    private static SceneObject Line() => Strip(
            Details(out var common, "money/parts", "window_bank_chest_commondetail"),
            Details(out var universal, "money/universal_parts", "window_bank_chest_universaldetail"),
            Crew(out var crew),
            Column(Body(out var info), Caption(out var chance).Tinted(Theme.Good)).Gap(4).Fill())
        .Tinted(Theme.Raised)
        .Pad(12, 12, 24, 12)
        .With(new BankChestRewardCompoundView(info, chance)
        {
            Subviews = new()
            {
                [ChestVisualType.CommonDetail] = common,
                [ChestVisualType.UniversalDetail] = universal,
                [ChestVisualType.Disciple] = crew,
            },
        });

    /// <summary>
    /// Common and universal details differ in icon and caption alone; the amount is the one part
    /// that the view has to fill in.
    /// </summary>
    private static SceneObject Details(out BankChestRewardDetailView view, string icon, string key) =>
        Item(Icon(icon, TileSize), key, out var amount).With(view = new BankChestRewardDetailView(amount));

    /// <summary>
    /// The face measures 88 - 8 = 80 on a block of 88, so the tier's colour stays visible as a rim
    /// around it.
    /// </summary>
    private static SceneObject Crew(out BankChestRewardDiscipleView view) => Item(
            Stack(Block(Theme.Dim).As(out Image tier), Icon(out var face, size: TileSize - 8)).Size(TileSize),
            "window_bank_chest_disciple",
            out var amount)
        .With(view = new BankChestRewardDiscipleView(tier, face, amount));

    /// <summary>
    /// The fixed width makes the texts beside the items start at the same place in each row,
    /// whatever the kind.
    /// </summary>
    private static SceneObject Item(SceneObject picture, string key, out Label amount) =>
        Row(picture, Column(Heading(out amount), Caption().Localized(key)).Gap(0).Fill()).Width(340);
}
