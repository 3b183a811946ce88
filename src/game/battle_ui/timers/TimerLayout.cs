/*
 * Builds the scene objects for the match clock, the two win countdowns and the centre text, and
 * wires their labels and animations into the widgets that drive them. Helpers hand parts back
 * through out parameters, so a part must be built before the widget whose initialiser takes it.
 * Clock puts both clock faces and both countdowns in one area: MatchTimerWidget writes the faces,
 * WinTimeoutWidget chooses which face is visible.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The match clock and the countdowns.</summary>
public static class TimerLayout
{
    /// <summary>
    /// One more than the widget's default threshold of 20: the clock reads 20 from just under 21
    /// seconds, so beats started then last until zero.
    /// </summary>
    private const int ThrobbingSeconds = 21;

    public static SceneObject Clock(out MatchTimerWidget clock, out WinTimeoutWidget winTimeout)
    {
        var area = Area(
            ClockFace(out var main, out var mainThrob, 72, Theme.HeadingSize).Grouped(out var mainGroup),
            ClockFace(out var sub, out var subThrob, 48, Theme.BodySize).Grouped(out var subGroup),
            WinCountdown(out var ally, out var allyPop, Theme.Ally, -200),
            WinCountdown(out var enemy, out var enemyPop, Theme.Enemy, 200));
        // Both faces sit at the top of the same area, so the small one starts transparent until
        // WinTimeoutWidget toggles the groups.
        subGroup.Alpha = 0;
        clock = area.Add(new MatchTimerWidget
        {
            MatchTimerText = main,
            SubMatchTimerText = sub,
            MatchTimerAnimator = mainThrob,
            SubMatchTimerAnimator = subThrob,
        });
        winTimeout = area.Add(new WinTimeoutWidget
        {
            AllyTimerText = ally,
            EnemyTimerText = enemy,
            AllyAnimation = allyPop,
            EnemyAnimation = enemyPop,
            MainTimerGroup = mainGroup,
            SubTimerGroup = subGroup,
        });
        return area.Named("Clock").Size(160, 96);
    }

    /// <summary>
    /// The receiver of With is evaluated first, so preparation, timer and pop are already assigned
    /// when the initialiser reads them.
    /// </summary>
    public static SceneObject CentreText(out AnimatedTimerWidget widget) =>
        Area(
                Title(out var preparation).Outlined(6).Centered().Stretch(),
                Title(out var timer).FontSize(128).Outlined(6).Centered().Stretch().Swelling(out var pop))
            .Size(1040, 192)
            .Anchor(Alignment.Top, 0, 144)
            .With(widget = new AnimatedTimerWidget
            {
                TimerText = timer,
                PreparationText = preparation,
                TimerTextAnimation = pop,
            });

    /// <summary>Gives a widget an animation that swells it for a moment.</summary>
    public static SceneObject Swelling(this SceneObject widget, out ScaleAnimation animation, float peak = 1.3f) =>
        widget.With(animation = new ScaleAnimation
        {
            ActorTransform = widget.Transform,
            Curve = Curve.Linear((0, 1), (0.25f, peak), (1, 1)),
            TotalDuration = 0.35f,
        });

    private static SceneObject ClockFace(out Label label, out ScaleAnimation throb, float height, float fontSize)
    {
        var text = Strong(out label).FontSize(fontSize).Centered().Stretch(8, 0, 8, 0);
        // Gives 43 keys, alternating between 1 and 1.15, over a curve time of 0 to 1. Key 1 lies
        // at 1/42, which is 0.5 seconds of the 21, and key 2 at 1 second, so the text beats once a
        // second and ends at its normal size.
        var beats = Enumerable.Range(0, 2 * ThrobbingSeconds + 1)
            .Select(i => (i / (2f * ThrobbingSeconds), i % 2 == 0 ? 1 : 1.15f));
        throb = text.Add(new ScaleAnimation
        {
            ActorTransform = text.Transform,
            Curve = Curve.Linear([.. beats]),
            TotalDuration = ThrobbingSeconds,
        });
        return Panel(text).TakesHits(false).Size(160, height).Anchor(Alignment.Top);
    }

    /// <summary>
    /// Starts hidden; WinTimeoutWidget activates the label's object while that team has a win time.
    /// The offset of 16 moves the ally's heading from -200 to -184 and the enemy's from 200 to 216.
    /// </summary>
    private static SceneObject WinCountdown(out Label label, out ScaleAnimation pop, Color color, float x) =>
        Heading(out label)
            .Tinted(color)
            .Outlined(4)
            .Containing(Icon("trophy", 36).Tinted(color).Anchor(Alignment.Left, -44))
            .Size(64, 48)
            .Anchor(Alignment.Top, x + 16, 104)
            .Swelling(out pop, 1.15f)
            .Hidden();
}
