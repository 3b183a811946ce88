/*
 * Builds the reward popup and the chest popup as trees of widgets, and passes the widgets through
 * out parameters to the components that drive them. RewardPopup contains Page, which gives
 * ChestRewardPage and its grid the templates for a reward and a row. Reward stacks one card per
 * subview in the same place, and ChestRewardView switches on the one it needs. The cards all come
 * from RewardCard, so their common size and padding are set once.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The reward popup and its cards.</summary>
public static class RewardLayouts
{
    /// <summary>
    /// The car card overrides this after RewardCard has set it, and becomes 2 * 232 = 464 wide.
    /// </summary>
    private const float CardWidth = 232;
    private const float CardHeight = 280;
    private const int RewardEffectId = 6;

    /// <summary>
    /// The arguments of Popup are evaluated before With, so the out variables are set by the time
    /// the window takes them.
    /// </summary>
    [WindowLayout(UIWindowType.ChestRewardPopupWindow)]
    public static SceneObject RewardPopup() => Popup(
            UIWindowType.ChestRewardPopupWindow,
            out var dropThrough,
            Celebration.Rays(Theme.Ally),
            Column(
                    Column(
                            Title().FontSize(80).Localized("chest_reward_header"),
                            Body().Tinted(Theme.Dim).Localized("chest_reward_message"))
                        .Gap(0)
                        .Centered(),
                    Page(out var page),
                    PrimaryButton(out var tap).Localized("chest_reward_continue").Width(480))
                .Gap(40),
            IconButton(out var close, "close").Anchor(Alignment.TopRight, Theme.Margin, Theme.Margin))
        .With(new ChestRewardPopupWindow
        {
            CloseButton = close,
            TapButton = tap,
            DropThoughButton = dropThrough,
            RewardPage = page,
        });

    /// <summary>
    /// The header's first widget is discarded, because the window takes just the close and
    /// drop-through buttons.
    /// </summary>
    [WindowLayout(UIWindowType.ChestPopupWindow)]
    public static SceneObject ChestPopup() => Popup(
            UIWindowType.ChestPopupWindow,
            out var dropThrough,
            Dialog(
                640,
                Header(out _, out var close).Localized("chest_popup_header"),
                Picture("chests/vault").Size(320)))
        .With(new ChestPopupWindow { CloseButton = close, DropThroughButton = dropThrough });

    /// <summary>The card of one car's parts.</summary>
    public static SceneObject DetailCard(out DetailRewardSubview subview) =>
        RewardCard(out var card, Caption(out var car).Tinted(Theme.Text))
            .Containing(Icon("money/parts", 56).Anchor(Alignment.TopLeft, 12, 12))
            .With(subview = new DetailRewardSubview(card, car));

    /// <summary>
    /// Reward and RewardRow are passed as methods wrapped in templates, not as finished objects,
    /// because the number of cards is known only when the page is shown. The group covers the whole
    /// stack, so the page toggles cards and sparks together.
    /// </summary>
    private static SceneObject Page(out ChestRewardPage page) => Stack(
            Celebration.Burst(out var sparks),
            Column().Gap(24).With(new ChestRewardGrid { Row = new Template(RewardRow) }, out var grid))
        .Named("Rewards")
        .Grouped(out var group)
        .With(new UISoundEffect { EffectId = RewardEffectId }, out var sound)
        .With(page = new ChestRewardPage
        {
            RewardAppearanceSoundFX = sound,
            RewardAppearanceVisualFX = sparks,
            ChestRewardView = new Template<ChestRewardView>(Reward),
            Grid = grid,
            CanvasGroup = group,
        });

    /// <summary>
    /// The height is fixed to that of a card, so a row does not depend on its cards for it while
    /// they are still hidden.
    /// </summary>
    private static SceneObject RewardRow() => Row().Gap(24).Centered().Height(CardHeight);

    /// <summary>
    /// The variable card is reused: each RewardCard call overwrites it, and the With in the same
    /// chain reads it before the next card is built. Keep the two together, or a subview gets the
    /// widgets of another card.
    /// </summary>
    private static SceneObject Reward() => Stack(
            DetailCard(out var detail),
            RewardCard(out var card, Caption().Tinted(Theme.Text).Localized("window_fusereward_universaldetail"))
                .Accent(Theme.Rare)
                .With(new UniversalRewardSubview(card), out var universal),
            RewardCard(out card).With(new CurrencyRewardSubview(card), out var currency),
            RewardCard(out card).With(new ScrapRewardSubview(card), out var scrap),
            RewardCard(out card)
                .Containing(Chip(out var grade, Theme.Text).As(out Image badge).Anchor(Alignment.TopRight, 12, 12))
                .With(new DiscipleRewardSubview(card, badge, grade), out var disciple),
            RewardCard(out card)
                .Accent(Theme.Primary)
                .Width(2 * CardWidth)
                .With(new CarRewardSubview(card), out var car))
        .Named("Reward")
        .Popping()
        .With(new ChestRewardView
        {
            DetailSubview = detail,
            UniversalSubview = universal,
            CurrencySubview = currency,
            DiscipleSubview = disciple,
            CarSubview = car,
            ScrapSubview = scrap,
        });

    // A card takes no hits, so that a tap on it closes the popup like a tap beside it.
    private static SceneObject RewardCard(out RewardCardParts parts, SceneObject? caption = null)
    {
        var card = Card(Picture(out var picture).Grow(), caption, Heading(out var amount).FontSize(48))
            .Centered()
            .TakesHits(false)
            .Cut(Theme.LargeCut)
            .Pad(20, 20, 20, 12)
            .Gap(4)
            .Size(CardWidth, CardHeight)
            .As(out Plate background);
        // The subview writes to these very widgets. The caption is not among them, so DetailCard
        // hands its label over separately.
        parts = new RewardCardParts(background, picture, amount);
        return card;
    }
}
