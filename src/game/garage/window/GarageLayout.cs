using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.GaragePieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The garage: the car's facts on the left, its figures and actions on the right, all cars below.</summary>
internal static class GarageLayout
{
    private const float SideWidth = 448;
    private const float SideTop = 152;
    private const float RibbonHeight = 224;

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
            Controls(out var controls)
                .Marked(Spot.Controls)
                .Width(SideWidth)
                .Anchor(Alignment.BottomRight, Theme.Margin, Theme.Margin),
            AbilityLayouts.Tooltip(out var tooltip).Anchor(Alignment.TopLeft, SideWidth + 48, SideTop),
            BriefLayouts.Help(UIWindowType.GarageWindow, out var help),
            Blocker(out var blocker, out var spinner),
            CarCamera(out var camera));
        var abilities = window.Add(new GarageCarAbilitiesWidget
        {
            BoughtGroup = abilitiesGroup,
            AbilityItems = slots,
            AbilityInfoTooltip = tooltip,
        });
        return window
            .With(new GarageWindow
            {
                Header = header,
                Spinner = spinner,
                GarageCarCamera = camera,
                UiBlocker = blocker,
                CarScroller = ribbon,
                InfoButton = info,
                SoftTutorialWidget = help,
                MainCarPreviewArea = stand,
                PreviewWidget = preview,
                AbilitiesWidget = abilities,
                ControlsWidget = controls,
                DisciplesWidget = crew,
                ParametersWidget = parameters,
            });
    }

    // The scene's own camera draws the stand, so this one adds nothing to the picture; it lives while the garage does.
    private static SceneObject CarCamera(out Camera camera) => new SceneObject("GarageCarCamera")
        .With(camera = new Camera { ClearFlags = ClearFlags.DepthOnly, CullingMask = 0, Depth = int.MaxValue });

    private static SceneObject Ribbon(out GarageScrollRibbon ribbon) => Row(
            ScrollRow(out var view)
                .Height(RibbonHeight)
                .Marked(Spot.Cars)
                .With(ribbon = new GarageScrollRibbon { ScrollView = view, ViewTemplate = new(CarViewLayout.Build) }))
        .Pad(Theme.Margin, 0, SideWidth + Theme.Margin + Theme.Gap, Theme.Gap)
        .Height(RibbonHeight + Theme.Gap)
        .Dock(Alignment.Bottom);

    private static SceneObject Controls(out GarageCarControlsWidget widget) => Column(
            Stack(
                Column(
                        Upgrade(out var upgrade, isAffordable: true).Marked(Spot.Upgrade),
                        Upgrade(out var infoUpgrade, isAffordable: false).Hidden(),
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

    private static SceneObject Plain(out Button button, string key, string icon) =>
        SecondaryButton(out button, "", icon).Localized(key);

    private static SceneObject Buy(out Button button, out CurrencyDrawer price, string key) =>
        SecondaryFace(
                Subheading().Localized(key).Grow(),
                Well(MoneyLayouts.Price(out price)).Pad(16, 6).TakesHits(false))
            .Accent(Theme.Good)
            .Height(92)
            .Clickable(out button);

    private static SceneObject Upgrade(out GarageUpgradeButton widget, bool isAffordable)
    {
        var face = SecondaryFace(
                Column(
                        Subheading(out var text),
                        Row(
                                MoneyLayouts.Price(out var soft),
                                Row(Icon("money/parts", 40), Strong(out var details)).Gap(8))
                            .Gap(32)
                            .Centered()
                            .As(out var price))
                    .Gap(4)
                    .Centered())
            .Named("Upgrade")
            .Height(112)
            .Clickable(out var button);
        UiParticles? sparks = null;
        if (isAffordable)
        {
            face.Accent(Theme.Good).Containing(Sparks(out sparks, Theme.Good).Anchor(Alignment.Center));
            sparks.Transform.SetAsFirstSibling();
            (sparks.Burst, sparks.Rate, sparks.StartSize, sparks.Speed) = (0, 4, 24, 160);
        }

        return face.With(widget = new GarageUpgradeButton
        {
            Button = button,
            Text = text,
            UpgradePriceBG = price,
            SoftPrice = soft,
            DetailsPrice = details,
            Sparks = sparks,
        });
    }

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
}
