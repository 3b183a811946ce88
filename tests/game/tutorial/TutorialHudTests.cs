using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The battle tutorial's HUD, as the lessons drive it.</summary>
public sealed class TutorialHudTests
{
    [Fact]
    public void TheNewestHintFadesInOverTheLastAndTheBarsShowTheProgress() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
        var (first, second) = (hud.TutorialHintPanel.FirstBuffer, hud.TutorialHintPanel.SecondBuffer);

        // The first hint goes to the second line, and each next one to the other line.
        foreach (var hint in (string[])["one", "two", "three"])
        {
            hud.TutorialHintPanel.SetHint(hint);
            test.Host.Advance(1);
        }

        Assert.Equal(("three", 1f), (second.HintText.Text, Alpha(second)));
        Assert.Equal(("two", 0f), (first.HintText.Text, Alpha(first)));

        var marks = hud.TutorialStepPanel.TutorialStepElements;
        hud.TutorialStepPanel.SetStepIndex(0);
        Assert.Equal([Theme.Primary, .. Enumerable.Repeat(Theme.BrightEdge, 8)], marks.Select(mark => mark.Background.Color));
        hud.TutorialStepPanel.SetStepIndex(8);
        Assert.Equal([.. Enumerable.Repeat(Theme.Good, 8), Theme.Primary], marks.Select(mark => mark.Background.Color));

        // The counter shows the change for a second.
        var bar = hud.TutorialHealthBar;
        bar.Init();
        bar.Health = 1250;
        Assert.Equal(("1250/2000", 0.625f), (bar.IndicatorText.Text, bar.Indicator.FillAmount));
        Assert.Equal(("-750", true), (bar.DynamicCounter.Text.Text, bar.DynamicCounter.Text.Enabled));
        test.Host.Advance(1.1f);
        Assert.False(bar.DynamicCounter.Text.Enabled);
    });

    [Fact]
    public void TheWaitsOfTheHudEndOnceAndTheDamageArrowFades() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
        var car = World.Spawn(new SceneObject("Car")).Transform;
        var camera = World.Spawn(new SceneObject("Camera").With(new Camera())).Require<Camera>();

        // Only a tap after the wait began ends it, and only the first.
        var (fader, tap) = (hud.TutorialFader, new PointerEvent());
        fader.OnPointerDown(tap);
        var taps = 0;
        fader.GetTrigger("go").Done(() => taps++);
        Assert.Equal(0, taps);
        fader.OnPointerDown(tap);
        fader.OnPointerDown(tap);
        Assert.Equal(1, taps);

        // Each wait needs a tap of its own, and one that is replaced never ends.
        var (replacedWait, nextWait) = (fader.GetTrigger("one"), fader.GetTrigger("two"));
        Assert.Equal(PromiseState.Pending, nextWait.State);
        fader.OnPointerDown(tap);
        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (replacedWait.State, nextWait.State));
        Assert.Equal("two", fader.HintText.Text);

        // An introduction ends on the frame after the one in which its time has run out; a later one replaces it.
        var animator = hud.TutorialElementAnimator;
        Assert.False(animator.ElementContainer.Object.ActiveSelf);
        var replaced = animator.PlayElementAnimation("leftjoystick");
        var introduction = animator.PlayElementAnimation("switchbutton");
        var frames = 0;
        for (; introduction.State == PromiseState.Pending; frames++)
        {
            test.Host.Frame(0.25f);
        }

        var expected = (int)MathF.Ceiling(animator.AnimationTime / 0.25f) + 1;
        Assert.Equal((expected, PromiseState.Pending), (frames, replaced.State));
        var place = animator.ElementPairs.Single(pair => pair.ElementName == "switchbutton").EndPoint.Position;
        Assert.Equal(0, Vector3.Distance(place, animator.ElementContainer.Transform.Position), 0.01f);
        Assert.True(animator.ElementContainer.Object.ActiveSelf);
        animator.CompleteElementAnimation();
        Assert.False(animator.ElementContainer.Object.ActiveSelf);

        // A name that no control has flies the empty container from the zero point to the zero point.
        var switchPicture = animator.ElementImage;
        var nothing = animator.PlayElementAnimation("steeringwheel");
        test.Host.Advance(animator.AnimationTime + 0.5f);
        Assert.Equal((PromiseState.Resolved, false), (nothing.State, switchPicture!.ActiveSelf));
        Assert.Equal(0, animator.ElementContainer.Transform.Position.Length(), 0.001f);
        Assert.Same(switchPicture, animator.ElementImage);

        // A hit from the right shows the arrow at once, turned to the right, and it is gone half a second later.
        var arrow = hud.TutorialDamageArrow;
        camera.Transform.Rotation = Quaternion.Identity;
        arrow.Init(car, camera);
        arrow.Flash(World.Spawn(new SceneObject("Gun").PlacedAt(new Vector3(10, 0, 0))).Transform);
        Assert.Equal(1, arrow.ActionGroup.Alpha);
        test.Host.Frame(0.2f);
        Assert.Equal(0.6f, arrow.ActionGroup.Alpha, 0.01f);
        Assert.Equal(-90, Mathx.DeltaAngle(0, arrow.ActionGroup.Transform.LocalEulerAngles.Z), 0.5f);
        test.Host.Frame(0.3f);
        Assert.Equal(0, arrow.ActionGroup.Alpha);
    });

    [Fact]
    public void TheBarsOverTheTargetsFollowThemAndShowWhatHealthIsLeft() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
        var camera = World.Spawn(new SceneObject("Camera").With(new Camera())).Require<Camera>();
        var target = World.Spawn(new SceneObject("Target")
            .With(new TutorialFireTarget { Animator = new Animator(), RedBulb = new(), GreenBulb = new() })
            .PlacedAt(new Vector3(2, 1, 20)))
            .Require<TutorialFireTarget>();
        var manager = hud.TutorialIndicatorManager;
        manager.Init(camera);
        manager.AttachIndicator(target);
        manager.AttachIndicator(target);
        var bar = Assert.Single(manager.Object.GetAllInChildren<TutorialIndicator>());

        // A third of the health gone leaves two thirds of the bar, which sits above the target on the screen.
        target.GetTrigger(health: 150);
        for (var hit = 0; hit < 5; hit++)
        {
            target.IncurDamage();
        }

        test.Host.Frame();
        Assert.Equal(2 / 3f, bar.ImageIndicator.FillAmount, 0.001f);
        var below = camera.WorldToScreenPoint(target.Transform.Position) with { Z = 0 };
        Assert.Equal(0, Vector3.Distance(below + new Vector3(0, bar.IndicatorHeight, 0), bar.Transform.Position), 0.01f);

        // Behind the camera the bar waits off screen, and still follows the health.
        camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        target.IncurDamage();
        test.Host.Frame();
        Assert.Equal((bar.OffVector, 0.6f), (bar.Transform.Position, bar.ImageIndicator.FillAmount));

        manager.DetachIndicator(target);
        Assert.False(bar.Object.ActiveSelf);
        manager.DeInit();
        test.Host.Frame();
        Assert.Empty(manager.Object.GetAllInChildren<TutorialIndicator>());
    });

    private static float Alpha(TutorialHintElement line) => line.Object.Require<Group>().Alpha;
}
