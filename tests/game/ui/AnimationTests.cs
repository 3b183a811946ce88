/*
 * Checks window animations, single animations, sequences and tweens against exact call logs or
 * against values at chosen times. Each test runs in Scenario.Run, builds its InterfaceTest before
 * any widgets, puts the nodes in the world and, where time matters, moves it through test.Host.
 * Single animations and the sequence are updated by hand after time has moved, while the tweens
 * run from the host's frames alone.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The animations that windows play, and the tweens that run by themselves.</summary>
public sealed class AnimationTests
{
    /// <summary>
    /// The steps share one window, so each expected list depends on the state that the earlier
    /// steps left, and a step cannot be moved or removed alone. A popup over the window plays
    /// nothing; another window over it does.
    /// </summary>
    [Fact]
    public void AWindowPlaysItsShowHideAndStashAnimationsByWhatHappensToIt() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> played = [];
        var root = ScreenRoot("Probe", 0);
        var window = root.Add(new UIWindowBase { WindowType = UIWindowType.EmptyWindow });
        root.Add(new UIAnimationController
        {
            ShowAnimation = root.Add(new ProbeAnimation("show", played)),
            HideAnimation = root.Add(new ProbeAnimation("hide", played)),
            StashAnimation = root.Add(new ProbeAnimation("stash", played)),
        });
        World.Spawn(root);
        // The first open uses this flag up: it logs only the hide's stop, while "open again" with
        // the same context starts the show. The last assert checks that the flag was cleared.
        var quiet = new UIContext { DropStartAnimation = true };

        (string Step, Action Act, string[] Played)[] steps =
        [
            ("open without its show", () => window.OpenWindow(quiet, stash: false), ["hide stop"]),
            ("a popup over it", () => window.HideWindow(byPopup: true), []),
            ("the popup gone", () => window.ShowWindow(byPopup: true), []),
            ("a window over it", () => window.HideWindow(byPopup: false), ["show stop", "hide start"]),
            ("that window gone", () => window.ShowWindow(byPopup: false), ["hide stop", "show start"]),
            ("closed", window.CloseWindow, ["show stop", "hide start"]),
            ("open again", () => window.OpenWindow(quiet, stash: false), ["hide stop", "show start"]),
            ("closed again", window.CloseWindow, ["show stop", "hide start"]),
            ("stashed", () => window.OpenWindow(null, stash: true), ["hide stop", "show stop", "stash start"]),
            ("on top at last", () => window.ShowWindow(byPopup: false), ["hide stop", "show start"]),
        ];
        foreach (var (step, act, expected) in steps)
        {
            played.Clear();
            act();
            Assert.True(expected.SequenceEqual(played), $"{step}: {string.Join(", ", played)}");
        }

        Assert.False(quiet.DropStartAnimation);
    });

    [Fact]
    public void ALeafFollowsItsCurveAndAFadeSkipsSmallSteps() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var node = Body(out _).Grouped(out var group);
        var scale = node.Add(new ScaleAnimation { ActorTransform = node.Transform });
        var fade = node.Add(new AlphaAnimation { Group = group, TotalDuration = 4 });
        test.Show(node);

        var run = scale.StartAnimation();
        fade.StartAnimation();
        Assert.Equal((0f, 0f), (node.Transform.LocalScale.X, group.Alpha));
        // The expected values fit the curve 3t² - 2t³, with t as elapsed time over duration. The
        // scale takes 1 s, so at 0.25 s it stands at 3 × 0.0625 - 2 × 0.015625 = 0.15625. The fade
        // takes 4 s and reaches that value only at 1 s, in the fourth frame.
        List<(float Scale, float Alpha)> seen = [];
        for (var frame = 0; frame < 4; frame++)
        {
            test.Host.Frame(0.25f);
            scale.UpdateAnimation();
            fade.UpdateAnimation();
            seen.Add((node.Transform.LocalScale.X, group.Alpha));
        }

        // The fade's curve moves by less than its step of 0.1 in its first three frames, and so it waits.
        (float Scale, float Alpha)[] expected = [(0.15625f, 0), (0.5f, 0), (0.84375f, 0), (1, 0.15625f)];
        // In the third frame the fade's t is 0.1875 and its curve about 0.092, just short of the
        // step. The fourth frame's value is then applied in full, not rounded to 0.1.
        foreach (var (want, got) in expected.Zip(seen))
        {
            Assert.Equal(want.Scale, got.Scale, 0.001f);
            Assert.Equal(want.Alpha, got.Alpha, 0.001f);
        }

        Assert.Equal(PromiseState.Resolved, run.State);

        // A stopped run goes back to its start, and its promise never settles.
        var stopped = fade.StartAnimation();
        // Two of the four seconds bring the curve to its middle, 0.5, counted from this second
        // start.
        test.Host.Advance(2);
        fade.UpdateAnimation();
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        fade.StopAnimation();
        test.Host.Advance(2);
        fade.UpdateAnimation();
        Assert.Equal((0f, PromiseState.Pending), (group.Alpha, stopped.State));
    });

    [Fact]
    public void ASequenceStartsOneAnimationAfterAnother() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> played = [];
        var root = Node();
        // ToList matters: a lazy query would add new probes to the root each time it was
        // enumerated, and none before Show.
        var animations = new[] { "a", "b", "c" }.Select(name => root.Add(new ProbeAnimation(name, played))).ToList();
        test.Show(root);
        var sequence = new UIAnimationSequence();

        sequence.Init(animations, 0.5f);
        // An Init while the sequence runs is ignored: "a" is not started again, and "b" and "c"
        // still follow at the gap of 0.5 s.
        sequence.Init(animations.Take(1), 0);
        Assert.Equal(["a start"], played);
        test.Host.Advance(0.45f);
        sequence.Update();
        Assert.Equal(["a start"], played);
        test.Host.Advance(0.1f);
        sequence.Update();
        Assert.Equal(["a start", "b start"], played);
        test.Host.Advance(0.6f);
        sequence.Update();
        sequence.DeInit();
        // The second DeInit must log nothing, so each stop is expected once, in starting order.
        sequence.DeInit();
        Assert.Equal(["a start", "b start", "c start", "a stop", "b stop", "c stop"], played);
    });

    [Fact]
    public void TweensFollowTheirCurveForTheirCycles() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var node = Block(new Color(0.2f, 0.4f, 0.6f, 1)).Size(40).As(out Image image).Grouped(out var group);
        var fade = node.Add(new UIAnimCanvasGroupAlpha(0, 1) { Duration = 1, Curve = Curve.Linear((0, 0), (1, 1)) });
        var tint = node.Add(new UIAnimColor(Color.Clear, Color.White)
        {
            Duration = 1,
            Curve = Curve.Linear((0, 0), (1, 1)),
            Channels = (false, false, false, true),
            LoopCycles = -1,
        });
        // The curve ends at 0.5, so the scale ends at 1 + (3 - 1) × 0.5 = 2, not at 3.
        var grow = node.Add(new UIAnimTransform(Vector3.One, new Vector3(3))
        {
            Scale = true,
            Duration = 0,
            Curve = Curve.Linear((0, 0), (1, 0.5f)),
        });
        test.Show(node);

        // A cycle starts at the first frame after its delay.
        Array.ForEach<UIAnimBase>([fade, tint, grow], static each => each.Start());
        // This short frame begins the cycles, so the next 0.5 s count in full and the one-second
        // tweens stand halfway. The 0.1 s that Show advanced came before Start and does not count.
        test.Host.Frame(0.01f);
        test.Host.Advance(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        Assert.Equal((0.2f, 0.4f, 0.6f), (image.Color.R, image.Color.G, image.Color.B));
        Assert.Equal(0.5f, image.Color.A, 0.01f);

        // A cycle of no length ends at once, where the curve ends rather than at the end value.
        Assert.Equal((2f, false), (grow.Transform.LocalScale.X, grow.IsPlaying));

        test.Host.Advance(3);
        Assert.Equal((1f, false), (group.Alpha, fade.IsPlaying));
        Assert.True(tint.IsPlaying);
        tint.Stop();
        Assert.False(tint.IsPlaying);

        // Frozen game time stops a tween of game time, but not one of real time.
        var (real, game) = (Block(Color.White).Grouped(out var realGroup), Block(Color.White).Grouped(out var gameGroup));
        real.Add(new UIAnimCanvasGroupAlpha(0, 1) { UseRealTime = true, Curve = Curve.Linear((0, 0), (1, 1)) });
        game.Add(new UIAnimCanvasGroupAlpha(0, 1) { Curve = Curve.Linear((0, 0), (1, 1)) });
        // Time is frozen before Show because Show itself advances 0.1 s, in which the game-time
        // tween could already move. The scale goes back to 1 before the asserts, so that a failing
        // one does not leave time frozen.
        Time.Scale = 0;
        test.Show(real, game);
        test.Host.Advance(0.5f);
        Time.Scale = 1;
        Assert.True(realGroup.Alpha > 0.3f, $"{realGroup.Alpha}");
        Assert.Equal(0, gameGroup.Alpha);
    });

    /// <summary>Tells what was started and stopped, and never ends by itself.</summary>
    private sealed class ProbeAnimation(string name, List<string> played) : UIAnimationBase
    {
        /// <summary>
        /// Each call hands out a new promise that nothing resolves, so the log grows only through
        /// calls to start and stop.
        /// </summary>
        public override Promise StartAnimation()
        {
            played.Add($"{name} start");
            return new Promise();
        }

        public override void StopAnimation() => played.Add($"{name} stop");
    }
}
