/*
 * Builds the lobby's scene tree and the MainWindow component that drives it. Build arranges the
 * pieces around the screen edges; the helpers return one piece each and hand its controls out
 * through out parameters, which Build then puts into the MainWindow initializer. Because the tree
 * is written as the arguments of Window, the controls exist by the time With is evaluated. The
 * pulses and badges are only created here: MainWindow sets them going.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The lobby's controls, which keep to the edges and leave the middle to the car on its stand.</summary>
internal static class MainWindowLayout
{
    /// <summary>
    /// Both side columns use this width, and the tile grid in ComingSoon is measured to fill it
    /// exactly.
    /// </summary>
    private const float SideWidth = 400;
    /// <summary>
    /// The profile strip starts at Theme.Margin and is 120 high, so the left column clears it while
    /// the margin is at most 56.
    /// </summary>
    private const float SideTop = 176;
    /// <summary>
    /// Shared by the quests entry and the crew and forge tiles; the other four tiles have keys of
    /// their own.
    /// </summary>
    private const string NotYet = "window_main_quests_buttonlabel_tooltip";
    private const float PrizeSize = 88;
    /// <summary>
    /// Divides PrizeSize in Static, so 11 lines stand 8 apart, measured from top to top.
    /// </summary>
    private const int StaticLines = 11;

    // Lifts the storage caption clear of the chest's own chip, which hangs over the top edge.
    private const float StorageChipRise = 64;

    /// <summary>
    /// The blocker is listed last and starts hidden; MainWindow shows it while the interface is
    /// locked.
    /// </summary>
    [WindowLayout(UIWindowType.MainWindow)]
    public static SceneObject Build() => Window(
            UIWindowType.MainWindow,
            Profile(out var header, out var profile).Anchor(Alignment.TopLeft, Theme.Margin, Theme.Margin),
            Row(
                    CurrenciesPanel.Build(out var currencies),
                    IconButton(out var mail, "mail").Named("Mail"),
                    IconButton(out var settings, "settings").Named("Settings"))
                .Anchor(Alignment.TopRight, Theme.Margin, Theme.Margin),
            Column(
                    Garage(out var garage, out var car, out var garageBadge, out var garagePulse),
                    Quests(out var quests, out var questsBadge, out var questsPulse),
                    ComingSoon(out var menu))
                .Width(SideWidth)
                .Anchor(Alignment.TopLeft, Theme.Margin, SideTop),
            Column(Shop(out var bank), LuckyWheel(out var view, out var prizes, out var fortune))
                .Width(SideWidth)
                .Anchor(Alignment.TopRight, Theme.Margin, SideTop),
            Storage(out var scrap, out var scrapBadge, out var scrapPulse)
                .Anchor(Alignment.BottomLeft, Theme.Margin, Theme.Margin),
            Fight(out var fight, out var fightPulse).Marked(Spot.Fight).Anchor(Alignment.BottomRight, Theme.Margin, Theme.Margin),
            Area().Named("Blocker").TakesHits().Hidden().As(out var blocker))
        .With(new MainWindow
        {
            Header = header,
            UiBlocker = blocker,
            FightButton = fight,
            FightButtonAnimator = fightPulse,
            NotificationAnimators = [garagePulse, questsPulse, scrapPulse],
            GarageButton = garage,
            ViewButton = view,
            SettingsButton = settings,
            ProfileButton = profile,
            MailButton = mail,
            ForgeButton = menu.Forge,
            DisciplesButton = menu.Disciples,
            QuestsButton = quests,
            RatingButton = menu.Rating,
            FriendsButton = menu.Friends,
            InventoryButton = menu.Inventory,
            RaidsButton = menu.Raids,
            CryptoView = prizes,
            BankWidget = bank,
            CurrenciesPanel = currencies,
            FortuneCurrencyText = fortune,
            ScrapWidget = scrap,
            GarageCar = car,
            GarageNotification = garageBadge,
            ScrapNotification = scrapBadge,
            QuestsNotification = questsBadge,
        });

    /// <summary>
    /// The whole strip is one button, so the avatar well does not take hits of its own. The fill
    /// animation is attached first because the header needs it: filling is set by the time the
    /// header's initializer runs.
    /// </summary>
    private static SceneObject Profile(out PlayerHeader header, out Button button) => Strip(
            Well(Picture(out var avatar).Stretch(4)).Accent(Theme.Ally).TakesHits(false).Size(96),
            Column(
                    Strong(out var name).Literal().FontSize(36),
                    Row(Caption(out var level).Tinted(Theme.Primary), ProgressBar(out var experience)))
                .Gap(8)
                .Fill())
        .Named("Profile")
        .Pad(12, 12, 28, 12)
        .Gap(20)
        .Size(544, 120)
        .Clickable(out button)
        .With(new ImageFillAmountAnimation { AnimatedImage = experience }, out var filling)
        .With(header = new PlayerHeader
        {
            NickName = name,
            Level = level,
            AvatarImage = avatar,
            XpIndicatorFillBarAnimation = filling,
        });

    /// <summary>
    /// Clickable comes before the tutorial target, which needs the button it hands out. The
    /// target's id is taken from the same Spot member the panel is marked with. The pulse comes
    /// with the badge and is run by MainWindow.
    /// </summary>
    private static SceneObject Garage(
        out Button button, out Image car, out GroupNotificationView badge, out UIAnimationBase pulse) => Panel(
            Glow(Theme.Primary.WithAlpha(0.3f), 200).Anchor(Alignment.Top, 0, -12),
            Picture(out car).Grow(),
            Row(MenuIcon("garage"), Subheading().Localized("window_main_garage_buttonlabel").Grow()).Gap(24),
            BadgeLayouts.Group(GroupNotificationType.GarageGroupNotification, out badge, out pulse))
        .Named("Garage")
        .Pad(24, 8, 24, 16)
        .Gap(0)
        .Height(232)
        .Marked(Spot.Garage)
        .Clickable(out button)
        .With(new TutorialActionTarget { ActionButton = button, TargetId = nameof(Spot.Garage) });

    /// <summary>
    /// The icon and title are grouped as the face while the soon caption stays outside it, so
    /// dimming the face of an unavailable entry leaves the caption at full strength. MainWindow
    /// switches the entry by the showQuests setting.
    /// </summary>
    private static SceneObject Quests(
        out MainWindowMenuButton entry, out GroupNotificationView badge, out UIAnimationBase pulse) => Strip(
            Row(MenuIcon("quests"), Subheading().Localized("window_main_quests_buttonlabel").Grow())
                .Gap(24)
                .Grow()
                .Grouped(out var face),
            Caption().Localized("window_main_comingsoon_text").As(out var soon),
            BadgeLayouts.Group(GroupNotificationType.QuestsGroupNotification, out badge, out pulse))
        .Named("Quests")
        .Pad(24, 0)
        .Height(96)
        .AsMenuEntry(face, soon, NotYet, out entry);

    private static SceneObject ComingSoon(out MenuTiles menu)
    {
        const string Rating = "window_main_rating_buttonlabel";
        const string Friends = "window_main_friends_buttonlabel";
        const string Inventory = "window_main_inventory_buttonlabel";
        const string Raids = "window_main_raids_buttonlabel";
        // Three cells of 128 with two gaps of 8 make 400, which is SideWidth; six tiles fill two
        // rows.
        var grid = Grid(
                3,
                128,
                120,
                Tile("crew", "window_main_disciples_buttonlabel", NotYet, out var disciples),
                Tile("forge", "window_main_forge_buttonlabel", NotYet, out var forge),
                Tile("rating", Rating, "window_main_rating_buttonlabel_tooltip", out var rating),
                Tile("chat", Friends, "window_main_friends_buttonlabel_tooltip", out var friends),
                Tile("wrench", Inventory, "window_main_inventory_buttonlabel_tooltip", out var inventory),
                Tile("skull", Raids, "window_main_raids_buttonlabel_tooltip", out var raids))
            .Gap(8);
        // The record takes six values of one type, so a swap here would compile and send a tile's
        // button to the wrong property. Keep the order of its parameters: disciples, forge,
        // rating, friends, inventory, raids.
        menu = new MenuTiles(disciples, forge, rating, friends, inventory, raids);
        return grid;
    }

    /// <summary>
    /// The icon name also names the object, so the forge tile is called "forge". As in Quests, the
    /// soon caption lies outside the face and is not dimmed with it.
    /// </summary>
    private static SceneObject Tile(string icon, string caption, string toolTip, out MainWindowMenuButton entry) =>
        Panel(
                Column(Icon(icon, 44), Caption().Tinted(Theme.Text).FontSize(18).Localized(caption))
                    .Gap(6)
                    .Centered()
                    .Grouped(out var face),
                Caption().FontSize(16).Tinted(Theme.Primary).Localized("window_main_comingsoon_text").As(out var soon))
            .Named(icon)
            .Pad(8)
            .Gap(0)
            .Centered()
            .AsMenuEntry(face, soon, toolTip, out entry);

    // The scrap chest, under the caption of the player's storage.
    private static SceneObject Storage(
        out ScrapWidget scrap, out GroupNotificationView badge, out UIAnimationBase pulse) =>
        MoneyLayouts.ScrapMeter(out scrap)
            .Containing(
                Chip("", Theme.Ally)
                    .Localized("window_main_storage_buttonlabel")
                    .Anchor(Alignment.TopLeft, 0, -StorageChipRise),
                BadgeLayouts.Group(GroupNotificationType.ScrapGroupNotification, out badge, out pulse));

    /// <summary>
    /// The negative offset lifts the caption chip 14 over the carousel's top edge.
    /// </summary>
    private static SceneObject Shop(out LineAreaBankWidget bank) => CarouselPieces.BankCarousel(out bank)
        .Containing(Chip("", Theme.Good).Localized("window_main_buy_buttonlabel").Anchor(Alignment.TopLeft, 24, -14));

    private static SceneObject LuckyWheel(out Button button, out CryptoView prizes, out Label tickets)
    {
        string[] pictures = ["money/fortune", "money/credits", "money/parts", "money/gold"];
        // At the pulse's 1.08 the 88 picture grows to about 95 and still fits the 104 stack. The
        // ticket count below is 104 wide as well, which lines it up under the prize.
        var prize = Stack(
                Glow(Theme.Rare.WithAlpha(0.6f), 128),
                Picture(out var picture, pictures[0]).Size(PrizeSize).Pulsing(1.08f, 2),
                Static(out var noise))
            .Size(104)
            .With(prizes = new CryptoView
            {
                Sprites = [.. pictures.Select(Sprite.Load)],
                NoiseAnimation = noise,
                Picture = picture,
            });
        return Panel(
                Row(prize, Paragraph().FontSize(24).Localized("window_main_viewdescription_text").Fill()),
                Row(
                    Row(Icon("money/fortune", 44), Strong(out tickets)).Gap(8).Centered().Width(104),
                    SecondaryButton(out button, "", "play_advert")
                        .Localized("window_main_view_buttonlabel")
                        .Height(64)
                        .Fill()))
            .Named("LuckyWheel")
            .Pad(20)
            .Gap(8);
    }

    // Scan lines over the prize that flicker like a weak signal.
    private static SceneObject Static(out UIAnimationBase noise)
    {
        var lines = Enumerable.Range(0, StaticLines)
            .Select(i => Block((i % 3 == 0 ? Theme.Rare : Theme.Text).WithAlpha(0.6f)).Height(3));
        // The curve starts and ends at 0.2, so the flicker does not jump where one run meets the
        // next. The points are in rising order of time.
        var flicker = Curve.Linear(
            (0, 0.2f), (0.1f, 0.7f), (0.15f, 0.1f), (0.35f, 0.5f), (0.4f, 0), (0.6f, 0.6f), (0.7f, 0.15f), (1, 0.2f));
        // The gap is 88 / 11 - 3 = 5, so eleven lines of 3 and ten gaps take 83 of the 88.
        return Column(lines)
            .Named("Static")
            .Gap((PrizeSize / StaticLines) - 3)
            .Size(PrizeSize)
            .Grouped(out var group)
            .With(noise = new AlphaAnimation { Group = group, Curve = flicker, TotalDuration = 0.9f });
    }

    /// <summary>
    /// The throb is put on the face inside the stack. Build marks and anchors the outer stack, so
    /// the pulse does not scale the object that holds the position.
    /// </summary>
    private static SceneObject Fight(out Button button, out UIAnimationBase pulse) => Stack(
        PrimaryFace(
                Icon("swords", 80).Tinted(Theme.Ink),
                Title().FontSize(80).Tinted(Theme.Ink).Localized("window_main_fight_buttonlabel"))
            .Named("Fight")
            .Cut(Theme.LargeCut)
            .Gap(20)
            .Size(464, 160)
            .Throbbing(out pulse, 1.025f, 1.8f)
            .Clickable(out button));

    private static SceneObject MenuIcon(string icon) => Icon(icon, 56).Tinted(Theme.Primary);

    /// <summary>
    /// Makes a widget clickable and attaches the entry that answers its button. The face is the
    /// part that gets dimmed, and toolTip is a localization key. An entry made here stays
    /// unavailable until SetAvalible or Init turns it on.
    /// </summary>
    private static SceneObject AsMenuEntry(
        this SceneObject widget, Group face, SceneObject soon, string toolTip, out MainWindowMenuButton entry) =>
        widget.Clickable(out var button).With(entry = new MainWindowMenuButton
        {
            Button = button,
            CanvasGroup = face,
            SoonText = soon,
            SoonTitleLocalization = toolTip,
        });

    /// <summary>The entries of the menu that are not open yet.</summary>
    private sealed record MenuTiles(
        MainWindowMenuButton Disciples,
        MainWindowMenuButton Forge,
        MainWindowMenuButton Rating,
        MainWindowMenuButton Friends,
        MainWindowMenuButton Inventory,
        MainWindowMenuButton Raids);
}
