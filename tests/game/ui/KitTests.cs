/*
 * Exercises the kit's components by giving small widget trees states, values or touches and
 * reading back what they then show. Each test builds its InterfaceTest first, then its widgets,
 * and puts them in the world before most checks, since components take up their first state when
 * they start. State names pass from UIItemPostion to a StatableGroup and on to its components,
 * which look them up in their own tables. The button and dialog tests use a simulated finger and
 * let time pass around the touch.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tests;

/// <summary>The state switchers, buttons and animations of the interface kit.</summary>
public sealed class KitTests
{
    [Fact]
    public void SwitchersKeepAnEarlyStateAndNeverAddUpTheirShifts() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var badge = Block(Theme.Text).Size(40).Anchor(Alignment.Center).As(out Image image);
        var color = badge.Add(
            new StatableImageColor { States = ["FIRST", "OTHER"], ColorsByState = [Theme.Primary, Theme.Dim] });
        var shift = badge.Add(new StatableRectTransform { States = ["FIRST"], DeltaPosition = [new(10, 0, 0)] });
        var group = badge.Add(new StatableGroup { Components = [color, null, shift] });
        var place = badge.Add(new UIItemPostion { PositionStatable = group });
        // Place 4 means OTHER, set before the components have started; the dim colour after Show
        // proves that starting does not fall back to FIRST. The badge has no delta group and no
        // labels here, and UpdateData must work without them.
        place.UpdateData(4, -2);
        test.Show(badge);
        Assert.Equal(Theme.Dim, image.Color);
        var home = badge.Transform.LocalPosition.X;

        place.UpdateData(1, 0);
        // The repeat is the point: the shift counts from home, so two calls give home + 10 and not
        // home + 20.
        place.UpdateData(1, 0);
        test.Host.Frame();
        Assert.Equal((Theme.Primary, home + 10), (image.Color, badge.Transform.LocalPosition.X));
        // Place 0 means OTHER, which the shift's table lacks, so the badge goes back home, and
        // does so without waiting for a frame.
        place.UpdateData(0, 0);
        Assert.Equal(home, badge.Transform.LocalPosition.X);
    });

    [Fact]
    public void SwitchersWarnOfMismatchedTablesAndApplyOnlyTheFirstOfARepeatedName() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var badge = Block(Theme.Text).Size(40).Anchor(Alignment.Center).Grouped(out var group).As(out Image image);
        badge.Name = "Badge";
        // Four states against three colours: the first ON finds Primary, the second would find
        // Dim, and OFF, at index 3, has no colour.
        var color = badge.Add(new StatableImageColor
        {
            DefaultState = "ON",
            States = ["", "ON", "ON", "OFF"],
            ColorsByState = [Theme.Enemy, Theme.Primary, Theme.Dim],
        });
        var alpha = badge.Add(new StatableCanvasGroupAlpha { States = ["ON", "OFF"], AlphaByState = [0.5f] });
        // The three tables have two entries each, so no length warning is due, even with a null
        // component among them.
        var enabled = badge.Add(new StatableComponentEnabled
        {
            States = ["ON", "OFF"],
            IsActive = [true, true],
            Components = [null, image],
        });
        badge.Add(new StatableCanvasGroupInteractable { States = ["ON"], InterractableByState = [] });
        badge.Add(new StatableImage { States = ["ON"] });
        badge.Add(new StatableRectTransform { States = ["ON"] });
        badge.Add(new StatableObjectActive { States = ["ON"] });
        badge.Add(new StatableObjectAnimator { States = ["ON"] });
        var unnamed = badge.Add(new StatableGroup { DefaultState = "ON", Components = [color] });
        test.Show(badge);

        string[] warnings =
        [
            "StatableImageColor::Start() m_colorsByState.Length != m_states.Length for object = Badge",
            "StatableCanvasGroupAlpha::Start() m_alphaByState.Length != m_states.Length",
            "StatableCanvasGroupInteractable::Start() m_interractableByState.Length != m_states.Length",
            "StatableImage::Start() m_spritesByState.Length != m_states.Length",
            "StatableRectTransform::Start() m_deltaPosition.Length != m_states.Length",
            "StatableObjectActive::Start() m_isActive.Length != m_states.Length for object = Badge",
            "StatableObjectAnimator::Start() m_animStates.Length != m_states.Length",
            "StatableObjectAnimator::Start() m_animator == null",
        ];
        Assert.All(warnings, warning => Assert.Contains(warning, test.Logs.Lines));
        Assert.DoesNotContain(test.Logs.Lines, line => line.StartsWith("StatableComponentEnabled", StringComparison.Ordinal));

        // A group with no states of its own applies no default; the others start in their first state.
        Assert.Equal(("", "ON", Theme.Primary), (unnamed.State, color.State, image.Color));
        Assert.Equal(0.5f, group.Alpha);

        // OFF is a listed state but lies past the end of both value tables, so colour and alpha
        // stay as ON left them. The empty name leaves the third switcher in ON.
        color.State = "OFF";
        alpha.State = "OFF";
        enabled.State = "";
        Assert.Equal((Theme.Primary, 0.5f, "ON"), (image.Color, group.Alpha, enabled.State));
        // A name that the table lacks turns the image off. OFF is the entry that pairs the image
        // with true, so it turns it on again.
        enabled.State = "LOST";
        Assert.False(image.Enabled);
        enabled.State = "OFF";
        Assert.True(image.Enabled);
    });

    /// <summary>
    /// Places 1 to 3 have names of their own, and 4, 0 and -1 all give OTHER. The change goes by
    /// sign alone: 5 and 1 both give UP. Its label shows the plain number, "5" and not "+5".
    /// </summary>
    [Fact]
    public void ABadgeNamesTheTopThreePlacesAndWhichWayTheChangeWent() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var root = Row(Body(out var place), Body(out var change));
        // With no states or components of their own, these groups still keep the name they are
        // given, so the test can read what the badge sent.
        var (placeState, changeState) = (root.Add(new StatableGroup()), root.Add(new StatableGroup()));
        var badge = root.Add(new UIItemPostion
        {
            PositionStatable = placeState,
            PositionDeltaStatable = changeState,
            PositionLabel = place,
            PositionDeltaLabel = change,
        });
        test.Show(root);
        (int Pos, int Delta, string Place, string Change)[] cases =
        [
            (4, -2, "OTHER", "DOWN"),
            (1, 0, "FIRST", "SAME"),
            (2, 5, "SECOND", "UP"),
            (3, 1, "THIRD", "UP"),
            (0, 0, "OTHER", "SAME"),
            (-1, -1, "OTHER", "DOWN"),
        ];
        foreach (var (pos, delta, wantedPlace, wantedChange) in cases)
        {
            badge.UpdateData(pos, delta);
            Assert.Equal(
                (wantedPlace, wantedChange, $"{pos}", $"{delta}"),
                (placeState.State, changeState.State, place.Text, change.Text));
        }
    });

    [Fact]
    public void AToggleSwapsItsPicturesAndReportsItsFirstValue() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var check = Block(Theme.Primary).Size(20);
        var cross = Block(Theme.Dim).Size(20).As(out Image off);
        var face = Block(Theme.Text).Size(200).Anchor(Alignment.Center).TakesHits().Containing(check, cross);
        var toggle = face.Add(new AdvancedToggle { TargetGraphic = off, CheckMark = check });
        // This is set before anyone listens, so the one value heard after Show is the toggle's own
        // report of how it starts.
        toggle.IsOn = true;
        List<bool> heard = [];
        toggle.OnAdvancedValueChanged += (_, isOn) => heard.Add(isOn);
        test.Show(face);
        Assert.Equal([true], heard);
        Assert.Equal((true, false), (check.ActiveSelf, cross.ActiveSelf));

        toggle.IsOn = false;
        Assert.Equal([true, false], heard);
        Assert.Equal((false, true), (check.ActiveSelf, cross.ActiveSelf));
    });

    [Fact]
    public void AHeldFingerThatSlidesOffAndBackPressesAgain() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var face = Block(Theme.Text).Size(200).Anchor(Alignment.Center).TakesHits();
        var button = face.Add(new AdvancedButton());
        List<string> heard = [];
        button.OnAdvancedPointerDown += _ => heard.Add("down");
        button.OnAdvancedPointerUp += _ => heard.Add("up");
        button.OnAdvancedButtonClick += _ => heard.Add("click");
        test.Show(face);

        var finger = new Finger();
        var middle = face.RectTransform.ScreenCenter;
        finger.Press(middle);
        // No frame runs between the press and the first move, so the first pass lets the press
        // land in the middle. The second pass slides to (1, 1), outside the face, for the first
        // "up"; the third returns for the second "down". Only the lift, back on the face, gives a
        // click.
        foreach (var position in new[] { middle, Vector2.One, middle })
        {
            finger.MoveTo(position);
            test.Host.Advance(0.1f);
        }

        finger.Lift();
        test.Host.Advance(0.1f);
        Assert.Equal(["down", "up", "down", "up", "click"], heard.Take(5));
    });

    [Fact]
    public void ADuoHandsItsArgumentToOneBranchAndStopsBoth() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var root = Row(Body(out var ally), Body(out var enemy), Sparks(out var sparks, Theme.Primary).Hidden());
        var duo = root.Add(new UICompositeDuoEffect(
            root.Add(new UICompositeEffect(
                root.Add(new UICompositeTextLabelEffect(ally)), root.Add(new UICompositeParticleEffect(sparks)))),
            root.Add(new UICompositeTextLabelEffect(enemy))));
        test.Show(root);
        duo.DeInit();

        // A true DuoKey picks the first branch, which passes the same arguments to its label and
        // its sparks, while the other label stays empty. LabelKey holds a localization key, not
        // the text to show.
        duo.Init(new Dictionary<string, object> { [UIEffectBase.DuoKey] = true, [UIEffectBase.LabelKey] = "ui_yes" });
        test.Host.Advance(0.1f);
        Assert.Equal(("ui_yes".Localize(), "", true), (ally.Text, enemy.Text, sparks.IsPlaying));
        duo.DeInit();
        Assert.False(sparks.Object.ActiveSelf);
    });

    [Fact]
    public void ASceneDialogAnswersAndThenRemovesItself() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var dialog = World.Spawn(UIDialogConfirmation.Build()).Require<UIDialogConfirmation>();
        var wasAlive = false;
        // The handler notes whether the dialog still exists when it runs. The flag stays false if
        // it is never called, so the last assert proves the call as well as the order.
        dialog.SetHandler(() => wasAlive = !dialog.Object.IsDestroyed, null);

        // The last button found is the one that runs the first handler. Click advances 0.3 s after
        // the touch, by which time the dialog must be gone.
        Assert.True(test.Click(dialog.Object.GetAllInChildren<Button>()[^1].Object));

        Assert.True(wasAlive && dialog.Object.IsDestroyed);
    });
}
