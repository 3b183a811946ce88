/*
 * Builds the scene trees of the fuse window and its reward popup. Each builder collects widgets
 * through out variables while the tree is composed, then attaches a component that holds them, so
 * a widget must be captured before the With call that uses it. DetailsCard serves twice, as the
 * large display and, through ListCard, as the clickable card of the list. Offer makes the two
 * result cards, and RewardCard the card in the popup.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look of the fuse window, its cards and its reward popup.</summary>
internal static class FuseLayout
{
    // The list of cards keeps the width of a 16:9 screen, so that on a wider one it stays under the offers in the
    // middle instead of leaving its cards at the left of a long empty strip.
    private static readonly float ListWidth = Theme.ReferenceSize.X - 2 * Theme.Margin;

    /// <summary>
    /// The upper row reads from left to right: the chosen details, an arrow and the two possible
    /// results. It grows into the height that the list panel leaves free. CardTemplate receives the
    /// ListCard method itself and not a finished card, so cards can be made as they are needed,
    /// with the scroll row's Content as their parent.
    /// </summary>
    [WindowLayout(UIWindowType.FuseWindow)]
    public static SceneObject Build() => SolidWindow(
            UIWindowType.FuseWindow,
            LobbyTitleBar.Build(
                "window_fuse_title_text", out var titleBar, IconButton(out var info, "help").Named("Info")),
            Column(
                    Row(
                            DetailsCard(out var display).Size(520, 480),
                            Icon("arrow_right", 96).Tinted(Theme.Dim),
                            Row(
                                    Offer(out var random, "random", "money/parts", Theme.Ally),
                                    Offer(out var universal, "universal", "money/universal_parts", Theme.Rare))
                                .Marked(Spot.FuseOffers)
                                .Gap(24))
                        .Gap(40)
                        .Centered()
                        .Grow(),
                    Panel(Caption().Localized("window_fuse_choose_text"), ScrollRow(out var list).Height(264))
                        .Marked(Spot.FuseCards)
                        .Pad(24, 20, 24, 4)
                        .Width(ListWidth))
                .BelowTitleBar(),
            BriefLayouts.Help(UIWindowType.FuseWindow, out var help))
        .With(new FuseWindow
        {
            TitleBar = titleBar,
            InfoButton = info,
            SoftTutorialWidget = help,
            CardAnchor = list.Content,
            CardTemplate = new(ListCard),
            ScrollView = list,
            ViewDisplay = display,
            RandomCard = random,
            UniversalCard = universal,
        });

    /// <summary>
    /// The buttons and the effect come from the shared announcement through parts; only the message
    /// and the card are made here. The card takes no hits, so it does not catch taps meant for the
    /// drop-through button.
    /// </summary>
    [WindowLayout(UIWindowType.FuseRewardWindow)]
    public static SceneObject Reward() => AnnouncementPieces.Announcement(
            UIWindowType.FuseRewardWindow,
            "fuse_reward",
            out var parts,
            Body().Tinted(Theme.Dim).Localized("fuse_reward_message"),
            RewardCard(out var card).TakesHits(false).Size(480, 400))
        .With(new FuseRewardWindow
        {
            DropThroughButton = parts.DropThrough,
            ContinueButton = parts.Continue,
            OpeningEffect = parts.Effect,
            RewardView = card,
        });

    /// <summary>
    /// The small form of DetailsCard for the list, 284 wide and with text of body size where the
    /// large display uses heading size.
    /// </summary>
    private static SceneObject ListCard()
    {
        var card = DetailsCard(out var view, Theme.BodySize).Width(284).Clickable(out var button).Sounding();
        // The button exists only once Clickable has been applied to the finished card, after
        // DetailsCard has created the view, so it has to be handed over here. The large display
        // skips this step and gets no button.
        view.Button = button;
        return card;
    }

    /// <summary>
    /// Both pictures share one area and neither is hidden here; the view holds the two and has to
    /// choose between them. The icon follows the text at 1.25 times its size, so a fontSize of 40
    /// gives an icon of 50. The selection border is stretched over the card and starts hidden; it
    /// takes no hits, as it would otherwise block taps on the card below it.
    /// </summary>
    private static SceneObject DetailsCard(out FusedCardView view, float fontSize = Theme.HeadingSize) => Card(
            Area(
                    Picture(out var car).Stretch(),
                    Picture("money/universal_parts").Stretch(16).As(out var universal))
                .Grow(),
            Block(Theme.Dim).Height(4).As(out Image line),
            Row(
                    Heading(out var name).FontSize(fontSize).Fill(),
                    Icon("money/parts", fontSize * 1.25f),
                    Strong(out var counter).FontSize(fontSize))
                .Gap(8),
            Node("Selected")
                .With(new Plate { Color = Theme.Primary.WithAlpha(0.12f), EdgeColor = Theme.Primary })
                .TakesHits(false)
                .Containing(Icon("check", 36).Tinted(Theme.Primary).Anchor(Alignment.TopRight, 12, 12))
                .Stretch()
                .Hidden()
                .As(out var selected))
        .Entering(out var animation)
        .With(view = new FusedCardView
        {
            CarPicture = car,
            UniversalPicture = universal,
            BackgroundLine = line,
            SelectionBorder = selected,
            NameText = name,
            CounterText = counter,
            Animation = animation,
        });

    // One group for a car's details, with the car and its tier's colour, and one for universal details.
    private static SceneObject RewardCard(out FuseRewardView view) => Card(
            Area(
                    Column(
                            Area(Picture(out var picture).Stretch()).Grow(),
                            Block(Theme.Dim).Height(4).As(out Image background),
                            Heading(out var carName).Fill())
                        .Gap(8)
                        .Stretch()
                        .As(out var common),
                    Column(
                            Area(Picture("money/universal_parts").Stretch(16)).Grow(),
                            Heading(out var universalName).Fill())
                        .Gap(8)
                        .Stretch()
                        .As(out var universal))
                .Grow(),
            Row(Icon("money/parts", Theme.HeadingSize * 1.25f), Strong(out var amount).FontSize(Theme.HeadingSize))
                .Gap(8))
        .With(view = new FuseRewardView
        {
            AmountText = amount,
            CommonGroup = common,
            CommonBackground = background,
            CommonPicture = picture,
            CommonName = carName,
            UniversalGroup = universal,
            UniversalName = universalName,
        });

    /// <summary>
    /// The kind becomes part of two localization keys: "random" gives window_fuse_randomdetail_text
    /// for the title and window_fuse_randomswap_buttonlabel for the button, so a new kind needs
    /// both texts. Only the lower face with the price is clickable, not the whole panel. The count
    /// and the price are left unfilled here and go to the view together with the button.
    /// </summary>
    private static SceneObject Offer(out FusedResultCardView view, string kind, string icon, Color glow) => Panel(
            Subheading().Localized($"window_fuse_{kind}detail_text"),
            Area(Glow(glow.WithAlpha(0.35f), 280), Icon(icon, 168)).Grow(),
            Strong(out var count).FontSize(48),
            SecondaryFace(
                    Subheading().FontSize(Theme.BodySize).Localized($"window_fuse_{kind}swap_buttonlabel"),
                    MoneyLayouts.Price(out var price))
                .Gap(24)
                .Clickable(out var button))
        .Centered()
        .Cut(Theme.LargeCut)
        .Size(480)
        .With(view = new FusedResultCardView(button, count, price));
}
