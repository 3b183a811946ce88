/*
 * Builds the quests window's scene tree and wires its widgets into the components that drive it.
 * Build makes the two pages, puts them in the same area under the flipper tabs, and hands both
 * flips and the track to QuestsWindow. The page methods repeat a row builder and then collect the
 * row components from the finished children. The row builders share Rewards and Control, whose out
 * parameters carry the created component up to the view that owns it.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The quests window: rows of missions on one page, challenges over the track of days on the other.</summary>
internal static class QuestsLayout
{
    /// <summary>
    /// These three counts are upper limits for the model's lists: Fill hides spare rows, but
    /// indexes past the end and throws when there are more items than rows. Raise them together
    /// with the content.
    /// </summary>
    private const int Missions = 4;
    private const int Challenges = 3;
    private const int Days = 7;
    /// <summary>
    /// Unlike the row counts, this one may be smaller than the content: the drawer walks its views
    /// and leaves further chest positions out.
    /// </summary>
    private const int RewardsInRow = 3;

    [WindowLayout(UIWindowType.QuestsWindow)]
    public static SceneObject Build()
    {
        var missions = MissionsPage();
        var challenges = ChallengesPage(out var track);
        // The order missions, challenges has to be the same in the tabs, in Flips, and in the
        // window's button codes, page contexts and ChallengesPage index.
        return SolidWindow(
                UIWindowType.QuestsWindow,
                LobbyTitleBar.Build("quests_window_header", out var titleBar),
                Column(
                        Row(
                            FlipperTabs(out var flipper, missions, challenges).Width(960),
                            Spacer(),
                            Icon("clock", 36).Tinted(Theme.Primary),
                            Body(out var timer).Width(440)),
                        Node().Grow().Containing(missions.Stretch(), challenges.Stretch()))
                    .BelowTitleBar())
            .With(new QuestsWindow
            {
                TitleBar = titleBar,
                Flipper = flipper,
                Flips = [missions.Require<DailyMissionsFlip>(), challenges.Require<DailyChallengesFlip>()],
                ChallengesAlphaFlip = track,
                TimerText = timer,
            });
    }

    private static SceneObject MissionsPage()
    {
        var page = Column(Repeat(Missions, MissionRow));
        // Collected before the alpha row is added below. Otherwise that row would join the list,
        // and Fill would treat it as a place for a standard mission.
        var rows = page.GetAllInChildren<DailyMissionView>();
        return page
            .Containing(MissionRow().Accent(Theme.Primary).As(out DailyMissionView alpha))
            .With(new DailyMissionsFlip { DailyMissionViews = rows, DailyMissionAlphaView = alpha });
    }

    /// <summary>
    /// The track is returned separately because it has no tab: QuestsWindow starts and stops it
    /// itself, apart from Flips.
    /// </summary>
    private static SceneObject ChallengesPage(out DailyChallengesAlphaFlip track)
    {
        // Rows and day cards both carry a DailyChallengeView. Each list is therefore collected
        // from its own container, as a search from the whole page would mix them.
        var rows = Column(Repeat(Challenges, ChallengeRow)).Grow(3);
        var days = Row(Repeat(Days, DayCard)).Expand().Grow();
        track = new DailyChallengesAlphaFlip { ChallengeViews = days.GetAllInChildren<DailyChallengeView>() };
        return Column(rows, Panel(Subheading().Localized("challenges_alpha_day_header"), days).Grow().With(track))
            .With(new DailyChallengesFlip { ChallengeViews = rows.GetAllInChildren<DailyChallengeView>() });
    }

    private static SceneObject MissionRow() => Strip(
            Icon(out var icon, size: 112),
            Strong(out var description).Fill(),
            Rewards(out var rewards, 72).Width(400),
            Control(out var control).Width(360))
        .Pad(24, 0, 32, 0)
        .Gap(32)
        .Height(152)
        .Grow()
        .With(new DailyMissionView
        {
            Icon = icon,
            Description = description,
            RewardDrawer = rewards,
            ControlSection = control,
        });

    private static SceneObject ChallengeRow() => Strip(
            Icon("medal", 64).Tinted(Theme.Rare),
            Strong(out var description).Fill(),
            IconButton(out var refresh, "refresh").Named("Refresh"),
            Rewards(out var rewards, 64).Width(400),
            Control(out var control).Width(360))
        .Pad(32, 0)
        .Gap(32)
        .Height(124)
        .Grow()
        .With(new DailyChallengeView
        {
            Description = description,
            RewardDrawer = rewards,
            ControlSection = control,
            RefreshButton = refresh,
        });

    /// <summary>
    /// The plate belongs to the finished card, while the control section is made earlier as one of
    /// its children. BackImage is therefore set afterwards, and only here, so the other rows have
    /// no plate to light up.
    /// </summary>
    private static SceneObject DayCard() => Card(
            Subheading(out var day).Centered(),
            Paragraph(out var description).FontSize(20).Centered().Tinted(Theme.Dim).Height(52),
            Rewards(out var rewards, 56).Grow(),
            Control(out var control))
        .Fill()
        .Set<Plate>(plate => control.BackImage = plate)
        .With(new DailyChallengeView
        {
            Description = description,
            RewardDrawer = rewards,
            ControlSection = control,
            DayText = day,
        });

    /// <summary>
    /// The size sets the icon, the slot width and the gap, so a row scales as a whole: size 72
    /// gives gaps of 18, and three slots take 252 of the 400 wide column in a mission row.
    /// </summary>
    private static SceneObject Rewards(out QuestRewardDrawer drawer, float size)
    {
        var row = Row(Repeat(RewardsInRow, () => Reward(size))).Gap(size / 4).Align(Alignment.Center);
        return row.With(drawer = new QuestRewardDrawer(row.GetAllInChildren<QuestRewardView>()));
    }

    private static SceneObject Reward(float size) =>
        Column(Icon(out var icon, size: size), Strong(out var amount).FontSize(Theme.CaptionSize).Centered())
            .Gap(0)
            .Width(size)
            .With(new QuestRewardView(icon, amount));

    /// <summary>
    /// The progress, done and take groups are stretched over the same node, so they would cover
    /// each other if shown together. QuestControlSection.Refresh keeps one of them visible.
    /// </summary>
    private static SceneObject Control(out QuestControlSection control) => Node("Control")
        .Height(Theme.ControlHeight)
        .Containing(
            Column(
                    Row(
                            Caption().Localized("progress_header").Fill(),
                            Strong(out var count).FontSize(Theme.CaptionSize))
                        .Gap(8),
                    ProgressBar(out var fill, Theme.Ally))
                .Gap(8)
                .Align(Alignment.Center)
                .Stretch()
                .Grouped(out var progress),
            Row(Icon("check", 32).Tinted(Theme.Good), Subheading().FontSize(Theme.BodySize).Tinted(Theme.Good))
                .Localized("quests_window_done")
                .Gap(8)
                .Align(Alignment.Center)
                .Stretch()
                .Grouped(out var done),
            PrimaryButton(out var button).Localized("quests_window_take").Stretch().Grouped(out var take))
        .With(control = new QuestControlSection
        {
            ProgressGroup = progress,
            DoneGroup = done,
            TakeGroup = take,
            TakeButton = button,
            ProgressText = count,
            ProgressFill = fill,
        });

    /// <summary>
    /// Calls the builder once for each item, since every row needs its own scene object. The
    /// sequence is lazy, so enumerating it twice would build a second set.
    /// </summary>
    private static IEnumerable<SceneObject> Repeat(int count, Func<SceneObject> build) =>
        Enumerable.Range(0, count).Select(_ => build());
}
