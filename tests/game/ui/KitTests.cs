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
        var color = badge.Add(new StatableImageColor(("FIRST", Theme.Primary), ("OTHER", Theme.Dim)));
        var shift = badge.Add(new StatableRectTransform(("FIRST", new Vector3(10, 0, 0))));
        var place = badge.Add(new UIItemPostion { PositionStatable = badge.Add(new StatableGroup(color, shift)) });
        place.UpdateData(4, -2);
        test.Show(badge);
        Assert.Equal(Theme.Dim, image.Color);
        var home = badge.Transform.LocalPosition.X;

        place.UpdateData(1, 0);
        place.UpdateData(1, 0);
        test.Host.Frame();
        Assert.Equal((Theme.Primary, home + 10), (image.Color, badge.Transform.LocalPosition.X));
        place.UpdateData(0, 0);
        Assert.Equal(home, badge.Transform.LocalPosition.X);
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
        dialog.SetHandler(() => wasAlive = !dialog.Object.IsDestroyed, null);

        Assert.True(test.Click(dialog.Object.GetAllInChildren<Button>()[^1].Object));

        Assert.True(wasAlive && dialog.Object.IsDestroyed);
    });
}
