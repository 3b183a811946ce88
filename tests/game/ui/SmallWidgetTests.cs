/*
 * Exercises star ratings, page dots, captioned pictures, button actions and the choice of screen
 * shape. Each test runs as a scenario with its own interface host, drives the pieces by taps or
 * property changes, and reads back the images, labels or scalers they control. Stars and button
 * actions are tapped once more after DeInit to show that they have let go of their input.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;

namespace Skidova.Game.Tests;

/// <summary>The small pieces that many screens share, and the shape of the screen that they are laid out for.</summary>
public sealed class SmallWidgetTests
{
    [Fact]
    public void StarsFillUpToTheTappedOneAndOnlyTheCurrentPageDotIsLit() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(Column(StarLine(out var stars, size: 64), PageDots(out var dots)).Centered());
        stars.Init(0);
        Assert.Equal([0, 0, 0, 0, 0], Filled());

        // Stars are indexed from zero, so tapping index 2 shows three. Tapping index 0 afterwards
        // lowers the rating to one, which also proves that a tap can empty stars again.
        Assert.True(test.Click(stars.Stars[2].Object));
        Assert.Equal(3, stars.StarsShown);
        Assert.Equal([1, 1, 1, 0, 0], Filled());
        Assert.True(test.Click(stars.Stars[0].Object));
        Assert.Equal([1, 0, 0, 0, 0], Filled());
        stars.DeInit();
        test.Click(stars.Stars[4].Object);
        Assert.Equal(1, stars.StarsShown);

        dots.Init(3);
        dots.Select(1);
        Assert.Equal([Theme.BrightEdge, Theme.Text, Theme.BrightEdge], Dots());
        // An index beyond the three dots is accepted and leaves all of them unlit.
        dots.Select(5);
        Assert.All(Dots(), color => Assert.Equal(Theme.BrightEdge, color));
        // A second Init without a DeInit keeps the dots already there and adds its own: 3 + 2 = 5.
        dots.Init(2);
        Assert.Equal(5, Dots().Count);
        dots.DeInit();
        test.Host.Frame();
        Assert.Empty(Dots());

        int[] Filled() => [.. stars.Stars.Select(star => star.FullImage.Enabled ? 1 : 0)];

        List<Color> Dots() =>
            [.. dots.Object.Transform.Children.Select(dot => dot.Object.Require<Image>().Color)];
    });

    [Fact]
    public void ACaptionHidesWhileItIsNoneAndAButtonRunsItsLatestAction() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var sprite = new Sprite("dot", 4, 4, _ => { });
        test.Show(
            Row(Block(Theme.Text).Size(40).As(out Image picture), Body(out var caption))
                .With(new UIImageWithText(picture, caption), out var labelled),
            PrimaryButton(out var button, "").AsGuiButton(out var action).Anchor(Alignment.BottomRight));

        labelled.Text = "Ready";
        Assert.Equal(("Ready", true, false), (caption.Text, caption.Enabled, picture.Enabled));
        labelled.Sprite = sprite;
        Assert.Equal((sprite, true), (picture.Sprite, picture.Enabled));
        // Null and empty text differ: null disables the caption, while an empty string leaves it
        // enabled with nothing to read. The picture is disabled whenever its sprite is null.
        labelled.Text = null;
        Assert.False(caption.Enabled);
        labelled.Text = "";
        labelled.Sprite = null;
        Assert.Equal(("", true, false), (caption.Text, caption.Enabled, picture.Enabled));

        var taps = 0;
        // The first tap finds no action and still counts as a hit. The next two add 1 and then 10,
        // since SetAction replaces the earlier action, and the tap after DeInit adds nothing, so
        // the total is 11.
        action.Init();
        Assert.True(test.Click(button.Object));
        action.SetAction(() => taps++);
        test.Click(button.Object);
        action.SetAction(() => taps += 10);
        test.Click(button.Object);
        action.DeInit();
        test.Click(button.Object);
        action.SetText("Go");
        action.Interactable = false;
        Assert.Equal((11, "Go", false), (taps, button.Object.GetInChildren<Label>()!.Text, button.Interactable));
    });

    [Fact]
    public void TheScreenIsTallNormalOrWideByTheNearestShape() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        (int Width, int Height, GUIMode Mode)[] cases =
        [
            (1024, 768, GUIMode.Tall),
            (900, 1000, GUIMode.Tall),
            (1500, 1000, GUIMode.Tall),
            (1600, 1000, GUIMode.Normal),
            (1920, 1080, GUIMode.Normal),
            (1800, 1000, GUIMode.Normal),
            (1900, 1000, GUIMode.Wide),
            (2000, 1000, GUIMode.Wide),
            (3000, 1000, GUIMode.Wide),
        ];
        // Width over height decides. The cases bracket both borders: 1.5 is still tall and 1.6
        // normal, 1.8 is still normal and 1.9 wide.
        foreach (var (width, height, mode) in cases)
        {
            Screen.Resize(width, height);
            Assert.Equal((width, height, mode), (width, height, ScreenHelper.GetGUIMode()));
        }

        // A surface that fits the screen in keeps its reference height, except on a wide screen, where it keeps the
        // width; one that does not fit in does the opposite.
        foreach (var (width, fitting) in new (int, float?)[] { (2200, 0), (1920, 1) })
        {
            // 2200 by 1080 is about 2.04, a wide screen, so the fitting surface matches width (0)
            // and the filling one height (1). 1920 by 1080 is about 1.78, and the two swap.
            Screen.Resize(width, 1080);
            var (fits, fills) = (Scaled(fitScreenIn: true), Scaled(fitScreenIn: false));
            test.Host.Frame();
            Assert.Equal((fitting, 1 - fitting), (fits.MatchWidthOrHeight, fills.MatchWidthOrHeight));
        }

        // Spawns a surface whose canvas screen holds the scaler, and returns the scaler so that
        // the caller can read the match value after a frame.
        static SurfaceScaler Scaled(bool fitScreenIn)
        {
            var surface = Node().With(new SurfaceScaler(), out var scaler);
            World.Spawn(surface.With(new CanvasScreen { CanvasScaler = scaler, FitScreenIn = fitScreenIn }));
            return scaler;
        }
    });
}
