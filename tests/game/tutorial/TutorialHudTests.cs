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
        Assert.Equal([Theme.Primary, .. Enumerable.Repeat(Theme.BrightEdge, 8)], marks.Select(mark => mark.Color));
        hud.TutorialStepPanel.SetStepIndex(8);
        Assert.Equal([.. Enumerable.Repeat(Theme.Good, 8), Theme.Primary], marks.Select(mark => mark.Color));

        hud.TutorialHealthBar.Health = 1250;
        Assert.Equal(("1250/2000", 0.625f), (hud.TutorialHealthBar.IndicatorText.Text, hud.TutorialHealthBar.Indicator.FillAmount));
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
        Assert.True(animator.ElementContainer.Object.ActiveSelf);
        animator.CompleteElementAnimation();
        Assert.False(animator.ElementContainer.Object.ActiveSelf);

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

    private static float Alpha(TutorialHintElement line) => line.Object.Require<Group>().Alpha;
}
