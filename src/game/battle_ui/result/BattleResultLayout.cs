/*
 * Builds the result window from a header with three banners, two pages of equal size in one place,
 * arrows, an exit button and a blocker. Each builder returns its tree and hands out the view that
 * fills it, and Build passes these views to BattleResultWindow, which receives the controls as
 * well. The rating page makes its player rows later from templates. The Stats table and StatWidth
 * are shared by the column captions and the medals, and so keep the two in line.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;
using Skidova.Game.Garage;

namespace Skidova.Game.BattleUi;

/// <summary>The layouts of the result window and of its two pages.</summary>
public static class BattleResultLayout
{
    /// <summary>
    /// Both pages and the area around them use this size, and ArrowOffset starts from half the
    /// width, 848, so the arrows follow if it changes.
    /// </summary>
    private const float PageWidth = 1696;
    private const float PageHeight = 704;
    /// <summary>
    /// The width of one stat column. Five columns take 400 in a player row, and twice that, 800, on
    /// the own card, where the width is doubled to hold the titles.
    /// </summary>
    private const float StatWidth = 80;
    private const int MedalEffectId = 10;

    // The page arrows sit just beside the pages, so that on a wide screen they do not drift to its edges.
    private const float ArrowOffset = PageWidth / 2 + 20 + Theme.ControlHeight / 2;

    /// <summary>
    /// The order here is the order on screen, from left to right, for the captions over a team and
    /// for the medals alike. A new entry widens them all by one column.
    /// </summary>
    private static readonly (BattleResultStat Stat, string Key)[] Stats =
    [
        (BattleResultStat.Kills, "battle_result_window_kills"),
        (BattleResultStat.Assists, "battle_result_window_assists"),
        (BattleResultStat.Damage, "battle_result_window_damage"),
        (BattleResultStat.Death, "battle_result_window_deaths"),
        (BattleResultStat.Points, "battle_result_window_score"),
    ];

    /// <summary>
    /// The pages lie on top of each other and the rating page starts hidden, so the window opens on
    /// the rewards. The area that holds them also registers swipes, a second way to turn pages
    /// beside the arrows. The banners are all built as well, and the header chooses among them once
    /// the outcome is known.
    /// </summary>
    [WindowLayout(UIWindowType.BattleResultWindow)]
    public static SceneObject Build() =>
        SolidWindow(
                UIWindowType.BattleResultWindow,
                Banners(out var header),
                Celebration.Burst(out var sparks).Anchor(Alignment.Top, 0, 88),
                Area(RewardPage(out var rewards), RatingPage(out var rating).Hidden())
                    .Size(PageWidth, PageHeight)
                    .Anchor(Alignment.Center, 0, -32)
                    .Swipeable(out var swipes),
                IconButton(out var left, "chevron_left").Anchor(Alignment.Center, -ArrowOffset, -32),
                IconButton(out var right, "chevron_right").Anchor(Alignment.Center, ArrowOffset, -32),
                PrimaryButton(out var exit, "")
                    .Localized("window_battleresults_exit_buttonlabel")
                    .Size(480, 88)
                    .Anchor(Alignment.Bottom, 0, Theme.Margin),
                GaragePieces.Blocker(out var blocker, out var spinner))
            .With(new UIParticleEffect(sparks) { EffectId = MedalEffectId }, out var opening)
            .With(new BattleResultWindow
            {
                InitEffect = opening,
                SwipeRegistrator = swipes,
                LeftPageButton = left,
                RightPageButton = right,
                ExitButton = exit,
                ResultHeader = header,
                RewardPage = rewards,
                RatingPage = rating,
                Spinner = spinner,
                UiBlocker = blocker,
            });

    /// <summary>
    /// The two halves share the width and differ in title and colour. Each hands out the column its
    /// rows go into, and the templates hold the builder itself, so a row's tree is made when the
    /// page asks for it and not here.
    /// </summary>
    public static SceneObject RatingPage(out BattleResultRatingPage page) =>
        Row(
                Team("battle_result_window_allies", Theme.Ally, out var allies),
                Team("battle_result_window_enemies", Theme.Enemy, out var enemies))
            .Expand()
            .Size(PageWidth, PageHeight)
            .With(page = new()
            {
                AllyAnchor = allies,
                EnemyAnchor = enemies,
                AllyPlayerView = new Template(PlayerRow),
                EnemyPlayerView = new Template(PlayerRow),
            });

    /// <summary>
    /// All three banners occupy the same place and none is hidden here, so BattleResultHeader.Init
    /// has to run before the window looks right.
    /// </summary>
    private static SceneObject Banners(out BattleResultHeader header) =>
        Area(
                Banner(OutcomeStyle.Victory).As(out SceneObject victory),
                Banner(OutcomeStyle.Defeat).As(out SceneObject defeat),
                Banner(OutcomeStyle.Draw).As(out SceneObject draw))
            .With(header = new BattleResultHeader { Victory = victory, Defeat = defeat, Draw = draw });

    /// <summary>
    /// The style brings colour, icon and text together, so that a banner for another outcome needs
    /// no layout of its own. The wide glow is anchored 340 above the top edge, which leaves its
    /// lower part to light the strip.
    /// </summary>
    private static SceneObject Banner(OutcomeStyle style) => Area(
        Glow(style.Color.WithAlpha(0.35f), 0).Size(2200, 900).Anchor(Alignment.Top, 0, -340),
        Strip(Icon(style.Icon, 88).Tinted(style.Color), Title().Localized(style.TextKey).FontSize(96))
            .Accent(style.Color)
            .Cut(Theme.LargeCut)
            .Gap(32)
            .Pad(72, 0)
            .Height(144)
            .Anchor(Alignment.Top, 0, 40));

    /// <summary>
    /// The title grows to take the free width and so pushes the captions to the right end, where
    /// the medals of a row stand. The side padding of 12 and the zero gap match those of PlayerRow
    /// and Medals; changing one alone would put the captions out of line. Five rows of 92 with gaps
    /// of 8 need 492 of the page's 704, and each further row needs 100 more.
    /// </summary>
    private static SceneObject Team(string titleKey, Color color, out Transform rows) =>
        Panel(
                Row(Stats.Select(stat => Caption().Localized(stat.Key).FontSize(14).Centered().Width(StatWidth))
                        .Prepend(Subheading().Localized(titleKey).Tinted(color).Grow()))
                    .Gap(0)
                    .Pad(12, 0),
                Block(color).Height(4),
                Column().Gap(8).As(out rows))
            .Gap(12)
            .Pad(16, 20)
            .Fill();

    /// <summary>
    /// The accent well is stretched over the whole strip and handed over as SelfArrow, the mark for
    /// the local player's row. The nick is literal, so that a player's name is not taken for a text
    /// key, and it fills the width the fixed parts leave.
    /// </summary>
    private static SceneObject PlayerRow() =>
        Strip(
                Well().Accent(Theme.Primary).Cut(Theme.Cut).Stretch().As(out SceneObject selfMark),
                SymbolLayout.Build(out var symbol, 36),
                Picture(out var avatar).Size(64),
                Strong(out var nick).Literal().FontSize(Theme.BodySize).Fill(),
                Picture(out var car).Size(96, 60),
                Medals(out var stats, medalSize: 48, withTitles: false))
            .Tinted(Theme.Raised)
            .Gap(8)
            .Pad(12, 0)
            .Height(92)
            .With(new BattleResultPlayerView
            {
                SelfArrow = selfMark,
                Nick = nick,
                Avatar = avatar,
                FightPlayerVisualSymbol = symbol,
                CarImage = car,
                StatsView = stats,
            });

    /// <summary>
    /// Serves both the narrow rows and the large own card. Without titles a column is 80 wide and
    /// has a null in place of the caption; with them it is 160 wide and has a larger number.
    /// </summary>
    internal static SceneObject Medals(out BattleResultStatsView view, float medalSize, bool withTitles)
    {
        var row = Row().Gap(0).Centered();
        List<BattleResultStatsView.Cell> cells = [];
        foreach (var (stat, key) in Stats)
        {
            row.Containing(Column(
                    Picture(out var medal).Size(medalSize),
                    Strong(out var number).FontSize(withTitles ? Theme.HeadingSize : Theme.CaptionSize),
                    withTitles ? Caption().Localized(key) : null)
                .Gap(0)
                .Centered()
                .Width(withTitles ? 2 * StatWidth : StatWidth));
            // The cell ties the stat to its own picture and number, so the view can fill them by
            // stat without relying on their position.
            cells.Add(new(stat, medal, number));
        }

        return row.With(view = new BattleResultStatsView(cells));
    }

    /// <summary>
    /// The multiplier and the details strip are handed out as whole objects besides their inner
    /// parts, so the page can switch either off without leaving an empty frame. The four strips of
    /// 128 take 512 of the page's height of 704, and the heading, gaps and padding must fit in the
    /// remaining 192.
    /// </summary>
    private static SceneObject RewardPage(out BattleResultRewardPage page) =>
        Row(
                OwnCard(out var player, out var car).Width(920),
                Panel(
                        Row(
                            Heading().Localized("window_battleresults_reward_text").Grow(),
                            Row(Icon("money/fortune"), Heading(out var multiplier).Tinted(Theme.Primary))
                                .Gap(8)
                                .As(out SceneObject multiplierRoot)),
                        Reward("experience", "battle_result_window_experience", out var experience),
                        Reward("credits", "battle_result_window_coins", out var soft),
                        Reward("scrap", "battle_result_window_scrap", out var scrap),
                        Details(out var details).As(out SceneObject detailsRoot))
                    .Pad(Theme.Margin)
                    .Fill())
            .Expand()
            .Size(PageWidth, PageHeight)
            .With(page = new BattleResultRewardPage
            {
                MultiplierText = multiplier,
                MultiplierRoot = multiplierRoot,
                Experience = experience,
                Soft = soft,
                Scrap = scrap,
                DetailsRoot = detailsRoot,
                DetailReward = details,
                PlayerView = player,
                CarView = car,
            });

    /// <summary>
    /// Two views sit on the one panel and divide it: the player view has the name, avatar, symbol
    /// and stats, and the car view has the picture, name and class. The player view therefore gets
    /// no CarImage, and no SelfArrow either, since the card is always the player's own.
    /// </summary>
    private static SceneObject OwnCard(out BattleResultPlayerView player, out BattleResultCarView car) =>
        Panel(
                Row(
                    Picture(out var avatar).Size(88),
                    SymbolLayout.Build(out var symbol),
                    Strong(out var nick).Literal().Fill(),
                    Icon(out var carClass).Tinted(Theme.Dim),
                    Subheading(out var carName)),
                Area(Glow(Theme.Ally.WithAlpha(0.22f), 0).Size(800, 380), Picture(out var picture).Size(512, 320))
                    .Grow(),
                Divider(),
                Medals(out var stats, medalSize: 96, withTitles: true))
            .Pad(Theme.Margin)
            .With(player = new() { Nick = nick, Avatar = avatar, FightPlayerVisualSymbol = symbol, StatsView = stats })
            .With(car = new BattleResultCarView { CarImage = picture, CarClassImage = carClass, CarName = carName });

    /// <summary>
    /// Hands out a row object that holds the strip, its counter and its sparks, so the page can
    /// show, count up and light each reward separately. The money name picks the icon, as in
    /// money/credits.
    /// </summary>
    private static SceneObject Reward(string money, string titleKey, out BattleResultRewardRow row)
    {
        // The amount has no text here; the animation on the strip writes it, taking 0.8 in all.
        var strip = RewardStrip(Icon($"money/{money}", 88).Containing(Sparks(out var sparks, Theme.Primary)), titleKey)
            .Containing(Title(out var amount))
            .With(new NumericValueAnimation { AnimatedNumericValueText = amount, TotalDuration = 0.8f }, out var count);
        row = new BattleResultRewardRow(strip, count, sparks);
        return strip;
    }

    /// <summary>
    /// The common base of the money strips and the details strip. The title grows, so whatever a
    /// caller adds afterwards ends up at the right edge.
    /// </summary>
    private static SceneObject RewardStrip(SceneObject picture, string titleKey) =>
        Strip(picture, Strong().Localized(titleKey).Grow()).Tinted(Theme.Raised).Gap(24).Pad(24, 0).Height(128);

    /// <summary>
    /// Uses the same base but shows a small car card before the amount, and has neither counter nor
    /// sparks. The card's plate is handed over too, which lets the subview change the background
    /// along with the picture.
    /// </summary>
    private static SceneObject Details(out DetailRewardSubview subview) =>
        RewardStrip(Icon("money/parts", 88), "battle_result_window_details")
            .Containing(
                Card(Picture(out var car).Size(112, 64), Caption(out var carName).FontSize(16).Tinted(Theme.Text))
                    .Gap(0)
                    .Pad(8)
                    .Centered()
                    .As(out Plate background),
                Title(out var amount))
            .With(subview = new DetailRewardSubview(new(background, car, amount), carName));
}
