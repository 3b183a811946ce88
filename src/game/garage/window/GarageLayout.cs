/*
 * Lays out the garage window and connects its widgets to GarageWindow. Build creates the whole
 * tree in one expression, and each helper returns a scene object for the tree while giving its
 * controls out through out parameters. Once the tree stands, those controls go to the abilities
 * widget and then to the window. Some parts start hidden, and what the player sees of the car
 * buttons is decided later by GarageCarControlsWidget.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The garage: the car's facts on the left, its figures and actions on the right, all cars below.</summary>
internal static class GarageLayout
{
    /// <summary>
    /// Shared by both side columns and the controls, and also used to keep the ribbon and the
    /// tooltip clear of them. A change here moves all of these together.
    /// </summary>
    private const float SideWidth = 448;
    /// <summary>
    /// Leaves 16 units below the dark band at the top, which is 136 high: 152 - 136 = 16. Raise
    /// both together if the band grows.
    /// </summary>
    private const float SideTop = 152;
    private const float RibbonHeight = 224;
    private const string UpgradeKey = "window_garage_upgrade_buttonlabel";
    private const string MaxKey = "window_garage_max_buttonlabel";

    /// <summary>
    /// The children are listed from the back to the front: the stand takes drags over the whole
    /// area, so it comes before the controls, and the blocker follows them so that it can cover
    /// them during a request.
    /// </summary>
    [WindowLayout(UIWindowType.GarageWindow)]
    public static SceneObject Build()
    {
        var window = Window(
            UIWindowType.GarageWindow,
            Area().Named("Stand").TakesHits().With(new ScrollerTouchHandler(), out var stand),
            Block(Theme.Ink.WithAlpha(0.7f)).Height(136).Dock(Alignment.Top),
            LobbyTitleBar.Build(
                "window_main_garage_buttonlabel", out var header, IconButton(out var info, "help").Named("Info")),
            Column(
                    CarInfoLayouts.Preview(out var preview),
                    CarInfoLayouts.Abilities(out var slots, out var abilitiesGroup).Marked(Spot.Abilities),
                    CarInfoLayouts.Crew(out var crew).Hidden())
                .Width(SideWidth)
                .Anchor(Alignment.TopLeft, Theme.Margin, SideTop),
            CarInfoLayouts.Parameters(out var parameters)
                .Marked(Spot.Parameters)
                .Width(SideWidth)
                .Anchor(Alignment.TopRight, Theme.Margin, SideTop),
            Ribbon(out var ribbon),
            Controls(out var controls, out var upgrade, out var infoUpgradeText)
                .Marked(Spot.Controls)
                .Width(SideWidth)
                .Anchor(Alignment.BottomRight, Theme.Margin, Theme.Margin),
            AbilityLayouts.Tooltip(out var tooltip).Anchor(Alignment.TopLeft, SideWidth + 48, SideTop),
            BriefLayouts.Help(UIWindowType.GarageWindow, out var help),
            Blocker(out var blocker, out var spinner),
            CarCamera(out var camera),
            new SceneObject("MainCarPreviewLight").With(new Light(), out var light));
        // Added after the tree because its parts come from two places, the slots and group from
        // the left column and the tooltip from the window itself.
        var abilities = window.Add(new GarageCarAbilitiesWidget
        {
            BoughtGroup = abilitiesGroup,
            AbilityItems = slots,
            AbilityInfoTooltip = tooltip,
        });
        // The upgrade button is split between two owners: the controls widget has the buttons and
        // their taps, while the window gets the price, texts and sparks.
        return window
            .With(new GarageWindow
            {
                Header = header,
                Spinner = spinner,
                GarageCarCamera = camera,
                NormalUpgradePriceColor = Theme.Text,
                UiBlocker = blocker,
                CarScroller = ribbon,
                InfoButton = info,
                SoftTutorialWidget = help,
                MainCarPreviewArea = stand,
                MainCarPreviewLight = light,
                PreviewWidget = preview,
                AbilitiesWidget = abilities,
                ControlsWidget = controls,
                DisciplesWidget = crew,
                ParametersWidget = parameters,
                UpgradePriceText = upgrade.PriceText,
                UpgradePriceBG = upgrade.PriceBG,
                CryptoImage = upgrade.CryptoImage,
                SoftImage = upgrade.SoftImage,
                UpgradeButtonText = upgrade.Text,
                UpgradeButtonMaxText = upgrade.MaxText,
                UpgradeButtonParticleSystem = upgrade.Sparks,
                InfoUpgradeButtonText = infoUpgradeText,
            });
    }

    // The scene's own camera draws the stand, so this one adds nothing to the picture; it lives while the garage does.
    private static SceneObject CarCamera(out Camera camera) => new SceneObject("GarageCarCamera")
        .With(camera = new Camera { ClearFlags = ClearFlags.DepthOnly, CullingMask = 0, Depth = int.MaxValue });

    /// <summary>
    /// The right padding equals the width of the controls plus their margin and a gap, so cars do
    /// not slide under the buttons. The row is one gap taller than the ribbon because the bottom
    /// padding uses that gap up, which leaves the full 224 for the cars.
    /// </summary>
    private static SceneObject Ribbon(out GarageScrollRibbon ribbon) => Row(
            ScrollRow(out var view)
                .Height(RibbonHeight)
                .Marked(Spot.Cars)
                .With(ribbon = new GarageScrollRibbon { ScrollView = view, ViewTemplate = new(CarViewLayout.Build) }))
        .Pad(Theme.Margin, 0, SideWidth + Theme.Margin + Theme.Gap, Theme.Gap)
        .Height(RibbonHeight + Theme.Gap)
        .Dock(Alignment.Bottom);

    /// <summary>
    /// The three groups can share one place in the stack because the widget turns on at most one of
    /// them. The shop and fight buttons stay outside the stack and so remain for every car, owned
    /// or not. Both upgrade buttons are in the main group, with the hard currency one hidden until
    /// UpdateWidget chooses between them.
    /// </summary>
    private static SceneObject Controls(
        out GarageCarControlsWidget widget, out UpgradeBlock block, out Label infoText) => Column(
            Stack(
                Column(
                        Upgrade(out var upgrade, out block).Marked(Spot.Upgrade),
                        InfoUpgrade(out var infoUpgrade, out infoText).Hidden(),
                        Plain(out var rebalance, "window_garage_rebalance_buttonlabel", "wrench"),
                        SecondaryButton(out var select, out Label selectText).Hidden())
                    .Grouped(out var main),
                Column(
                        Buy(out var softBuy, out var softPrice, "window_garage_buysoft_buttonlabel"),
                        Buy(out var hardBuy, out var hardPrice, "window_garage_buyhard_buttonlabel"))
                    .Align(Alignment.Bottom)
                    .Grouped(out var purchase),
                Column(Plain(out var take, "window_garage_take_buttonlabel", "gift").Accent(Theme.Rare).Height(112))
                    .Align(Alignment.Bottom)
                    .Grouped(out var reward)),
            Plain(out var shop, "window_garage_getcar_buttonlabel", "chest"),
            Fight(out var fight, out var pulse))
        .With(widget = new GarageCarControlsWidget
        {
            MainGroup = main,
            PurchaseGroup = purchase,
            RewardGroup = reward,
            SelectButton = select,
            SelectButtonText = selectText,
            FightButton = fight,
            FightButtonAnimator = pulse,
            RebalanceButton = rebalance,
            UpgradeButton = upgrade,
            InfoUpgradeButton = infoUpgrade,
            ShopButton = shop,
            SoftBuyButton = softBuy,
            HardBuyButton = hardBuy,
            SoftBuyPrice = softPrice,
            HardBuyPrice = hardPrice,
            TakeButton = take,
        });

    /// <summary>
    /// The button is made with an empty text, which the localized one then replaces.
    /// </summary>
    private static SceneObject Plain(out Button button, string key, string icon) =>
        SecondaryButton(out button, "", icon).Localized(key);

    /// <summary>
    /// The price field ignores hits, so a tap on the price reaches the button around it.
    /// </summary>
    private static SceneObject Buy(out Button button, out CurrencyDrawer price, string key) =>
        SecondaryFace(
                Subheading().Localized(key).Grow(),
                Well(MoneyLayouts.Price(out price)).Pad(16, 6).TakesHits(false))
            .Accent(Theme.Good)
            .Height(92)
            .Clickable(out button);

    // The price of the next grade in soft currency, or the word that there is none.
    private static SceneObject Upgrade(out Button button, out UpgradeBlock block)
    {
        // The icons and the price share one row, given out as priceBG, so the window can treat the
        // whole price as one object. The word for the last grade is a separate hidden label beside
        // the normal text, which lets the two be swapped without localizing again.
        var face = SecondaryFace(
                Column(
                        Subheading(out var text).Localized(UpgradeKey),
                        Subheading(out var max).Localized(MaxKey).Hidden(),
                        Row(
                                Icon(out var soft, "money/credits", 40),
                                Icon(out var crypto, "money/tokens", 40).Hidden(),
                                Strong(out var price))
                            .Gap(8)
                            .Centered()
                            .As(out var priceBG))
                    .Gap(4)
                    .Centered())
            .Named("Upgrade")
            .Height(112)
            .Accent(Theme.Good)
            .Containing(Sparks(out var sparks, Theme.Good).Anchor(Alignment.Center))
            .Clickable(out button);
        // The sparks were added after the column, so they are moved to the front of the child
        // order to be drawn behind the text and price.
        sparks.Transform.SetAsFirstSibling();
        (sparks.Burst, sparks.Rate, sparks.StartSize, sparks.Speed) = (0, 4, 24, 160);
        // The order must follow the record: text before max, and soft before crypto. These pairs
        // share a type, so a swap would compile and show the wrong label or icon.
        block = new UpgradeBlock(text, max, priceBG, soft, crypto, price, sparks);
        return face;
    }

    // Leads to the offer in hard currency when soft currency or details are short.
    private static SceneObject InfoUpgrade(out Button button, out Label text) => SecondaryFace(Subheading(out text))
        .Named("InfoUpgrade")
        .Height(112)
        .Clickable(out button);

    /// <summary>
    /// Throbbing only hands out the animation here. The controls widget starts it in Init, advances
    /// it each frame and stops it in DeInit.
    /// </summary>
    private static SceneObject Fight(out Button button, out UIAnimationBase pulse) => PrimaryFace(
            Icon("swords", 56).Tinted(Theme.Ink),
            Title().Tinted(Theme.Ink).Localized("window_main_fight_buttonlabel"))
        .Gap(20)
        .Named("Fight")
        .Marked(Spot.GarageFight)
        .Cut(Theme.LargeCut)
        .Height(120)
        .Clickable(out button)
        .Throbbing(out pulse, 1.025f, 1.8f);

    /// <summary>
    /// Carries the parts of the upgrade button from Upgrade through Controls up to Build, which
    /// would otherwise need seven more out parameters. The button itself is left out because the
    /// controls widget takes it directly.
    /// </summary>
    private sealed record UpgradeBlock(
        Label Text,
        Label MaxText,
        SceneObject PriceBG,
        Image SoftImage,
        Image CryptoImage,
        Label PriceText,
        UiParticles Sparks);
}
