/*
 * Builds the bank window, its small notice and the cards on its shelves. Build stacks one page for
 * each tab in the same place, all hidden at first, and hands tabs and screens to BankWindow, which
 * ties them together. The screens receive the card methods as templates, so no card is built here.
 * The three card methods fill in ItemCard, the common frame, and then attach the view that will
 * show an article in it.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of the bank and its cards.</summary>
internal static class BankLayout
{
    private const float CardWidth = 440;
    private const float CardHeight = 752;
    /// <summary>
    /// 752 + 8 = 760, so one row of cards fits with a little room to spare.
    /// </summary>
    private const float ShelfHeight = CardHeight + 8;
    /// <summary>
    /// How many amounts a gold card has room for, in its row of products and again in its
    /// crossed-out row.
    /// </summary>
    private const int ProductsShown = 2;

    /// <summary>
    /// The three shelves share one local variable: each Shelf call overwrites it, and the screen
    /// built straight after reads it. Arguments run from left to right, so each screen gets the
    /// anchor of its own shelf. Moving a screen away from its Shelf call would tie it to another
    /// page's grid.
    /// </summary>
    [WindowLayout(UIWindowType.BankWindow)]
    public static SceneObject Build() => SolidWindow(
            UIWindowType.BankWindow,
            LobbyTitleBar.Build("window_bank_title", out var titleBar),
            Column(
                    Row(
                            PageTab(out var hardTab, "money/gold", "window_bank_hardtab_buttonLabel"),
                            PageTab(out var softTab, "money/credits", "window_bank_softtab_buttonLabel"),
                            PageTab(out var chestTab, "chests/supply", "window_bank_cheststab_buttonLabel"),
                            PageTab(out var saleTab, "shop/gold_3", "window_bank_saletab_buttonLabel").Hidden())
                        .Centered(),
                    Stack(
                            Shelf(out var shelf).With(
                                new BankHardScreen { ViewAnchor = shelf, ViewTemplate = new(HardCard) }, out var hard),
                            Shelf(out shelf).With(
                                new BankSoftScreen { ViewAnchor = shelf, ViewTemplate = new(SoftCard) }, out var soft),
                            Shelf(out shelf).With(
                                new BankChestScreen { ViewAnchor = shelf, ViewTemplate = new(ChestCard) },
                                out var chests),
                            SalePage(out var special, out var fresh, out var sale))
                        .Height(ShelfHeight))
                .Centered()
                .Gap(Theme.Margin)
                .BelowTitleBar())
        .With(new BankWindow
        {
            TitleBar = titleBar,
            HardTab = hardTab,
            SoftTab = softTab,
            ChestTab = chestTab,
            HardScreen = hard,
            SoftScreen = soft,
            ChestScreen = chests,
            SaleTab = saleTab,
            SpecialOfferLabel = special,
            NewOfferLabel = fresh,
            SaleOfferLabel = sale,
        });

    /// <summary>
    /// Both the header's cross and the ground around the dialog are passed as closers, so a tap on
    /// either takes the notice away.
    /// </summary>
    [WindowLayout(UIWindowType.BankPopupWindow)]
    public static SceneObject Notice() => Popup(
            UIWindowType.BankPopupWindow,
            out var dropThrough,
            Dialog(640, Header(out _, out var close).Localized("window_bank_title"), Icon("shop/gold_3", 320)))
        .With(new BankPopupWindow(close, dropThrough));

    /// <summary>A price on a dark ground, on which its warning colour can be read.</summary>
    public static SceneObject PriceTag(out BankPriceTag tag) =>
        Well(MoneyLayouts.Price(out var drawer).FontSize(Theme.HeadingSize))
            .TakesHits(false)
            .Pad(16, 0)
            .Centered()
            .Height(Theme.ControlHeight)
            .With(tag = new BankPriceTag(drawer));

    /// <summary>
    /// The tab component gets the button's own plate and caption to recolour. Just the active
    /// colours are set here; the inactive ones are left to the component.
    /// </summary>
    private static SceneObject PageTab(out EndBattleTab tab, string icon, string key) =>
        SecondaryFace(Icon(icon), Subheading(out var caption))
            .Localized(key)
            .Width(360)
            .As(out Image plate)
            .With(tab = new EndBattleTab
            {
                Background = plate,
                Text = caption,
                ActiveBGColor = Theme.Primary.Deep(),
                ActiveTextColor = Theme.Primary,
            });

    /// <summary>The offers' page, which no tab opens.</summary>
    private static SceneObject SalePage(out Label special, out Label fresh, out Label sale) => Column(
            Heading(out special).Localized("window_bank_specialoffer_label"),
            Subheading(out fresh).Localized("window_bank_newoffer_label"),
            Subheading(out sale).Localized("window_bank_saleoffer_label"))
        .Centered()
        .Hidden();

    /// <summary>
    /// The anchor is the grid inside the scroll area, not the scroll area itself, so that cards
    /// added to it are laid out in 440 by 752 cells and scroll together. The page starts hidden.
    /// </summary>
    private static SceneObject Shelf(out Transform anchor)
    {
        var grid = Grid(0, CardWidth, CardHeight).Gap(24);
        anchor = grid.Transform;
        return Scroll(grid).Hidden();
    }

    /// <summary>
    /// The price is a plain label and not a PriceTag, because this card is sold for real money: its
    /// price is a text from the store, and there is no balance to compare it with.
    /// </summary>
    private static SceneObject HardCard()
    {
        // The drawers are not caught one by one; GetAllInChildren collects them from the finished
        // row below. Both rows are made with the same count, so a product and its crossed-out
        // amount can share an index.
        var products = Row(Enumerable.Range(0, ProductsShown).Select(_ => Amount())).Centered();
        var crossed = Row(Enumerable.Range(0, ProductsShown).Select(_ => CrossedAmount())).Centered();
        var price = Well(Strong(out var priceText).FontSize(Theme.HeadingSize)).Pad(16, 0).Centered();
        return ItemCard(out var card, Theme.Primary, Column(products, crossed), price, "window_bank_soft_widget_buy")
            .With(new BankHardView(card)
            {
                PriceText = priceText,
                Products = products.GetAllInChildren<CurrencyDrawer>(),
                CrossedProducts = crossed.GetAllInChildren<CurrencyDrawer>(),
            });
    }

    /// <summary>
    /// Has a single amount with a smaller crossed-out one under it, so both drawers are caught
    /// directly by As. The price is a PriceTag, which follows the player's balance.
    /// </summary>
    private static SceneObject SoftCard() => ItemCard(
            out var card,
            Theme.Ally,
            Column(Amount().As(out CurrencyDrawer main), CrossedAmount().As(out CurrencyDrawer small).Hug()),
            PriceTag(out var price),
            "window_bank_soft_widget_buy")
        .With(new BankSoftView(card) { Price = price, MainDrawer = main, SmallDrawer = small });

    /// <summary>
    /// The goods are just the chest's title, wrapped because a name may be wider than the card.
    /// </summary>
    private static SceneObject ChestCard() => ItemCard(
            out var card,
            Theme.Rare,
            Column(Heading(out var title).Wrapped()),
            PriceTag(out var price),
            "window_bank_chest_widget_buy")
        .With(new BankChestView(card) { Price = price, Title = title });

    /// <summary>
    /// The frame of all three cards. The caller chooses the glow, the goods and the price; the
    /// picture, the buy button, the two ribbons and the entrance animation are made here and
    /// returned in parts, for the view that the caller attaches.
    /// </summary>
    private static SceneObject ItemCard(
        out BankCardParts parts, Color glow, SceneObject goods, SceneObject price, string buyKey)
    {
        // Goods and price are given fixed heights whatever the caller passes, and the picture area
        // grows into the rest. That keeps the buy buttons of neighbouring cards on one line.
        var card = Panel(
                Area(
                        Glow(glow.WithAlpha(0.35f), 420),
                        Icon(out var picture, size: 320),
                        Ribbon(out var bottom).Anchor(Alignment.Bottom))
                    .Grow(),
                goods.Gap(0).Centered().Height(120),
                price.Height(Theme.ControlHeight),
                SecondaryButton(out var buy, "", "cart").Localized(buyKey).Accent(Theme.Good).Named("Buy"),
                Ribbon(out var top).Anchor(Alignment.TopRight))
            .Cut(Theme.LargeCut)
            .Sounding()
            .Entering(out var animation);
        parts = new BankCardParts(picture, buy, top, bottom, animation);
        return card;
    }

    /// <summary>
    /// The drawer is discarded here, as callers reach it through As or by searching the finished
    /// row.
    /// </summary>
    private static SceneObject Amount() => MoneyLayouts.Price(out _).FontSize(56);

    /// <summary>
    /// The strike is a bar 4 high, held by the dimmed amount itself, so it moves and hides together
    /// with it.
    /// </summary>
    private static SceneObject CrossedAmount() => MoneyLayouts.Price(out _, Theme.Dim)
        .Containing(Block(Theme.Enemy).Stretch(-6, 0, -6, 0).Height(4));

    /// <summary>
    /// The label component holds both the plate and the caption, so a view can handle the ribbon as
    /// one thing.
    /// </summary>
    private static SceneObject Ribbon(out BankOfferLabel label) => Chip(out var caption, Theme.Good)
        .FontSize(Theme.BodySize)
        .Pad(20, 0)
        .Height(48)
        .As(out Image ribbon)
        .With(label = new BankOfferLabel(ribbon, caption));
}
