/*
 * Checks that FpsLabel writes a frame rate into its Label while it is subscribed to the engine's
 * events, and stops after DeInit. The label's scene object has to be spawned and one frame run
 * before Init. Host.Advance then supplies the frames that are counted.
 */
using Skidova.Engine.Ui;

namespace Skidova.Core.Tests;

/// <summary>The frame rate overlay.</summary>
public sealed class FpsLabelTests : ClientTest
{
    [Fact]
    public void TheLabelIsRefreshedUntilItIsSwitchedOff()
    {
        var engine = new EngineUtilsSubsystem();
        TestSubsystems.Start(engine);
        var label = new Label();
        var fps = new FpsLabel { Label = label };
        World.Spawn(new SceneObject("fps", new RectTransform()).With(label).With(fps));
        Host.Frame();

        fps.Init(engine.Events);
        // A repeated Init must do no harm: the single DeInit below still ends the updates.
        fps.Init(engine.Events);
        Host.Advance(0.6f);
        Assert.Matches(@"^\d+\.\d$", label.Text);

        fps.DeInit();
        // Cleared by hand, so that any later refresh would show up as new text.
        label.Text = "";
        Host.Advance(0.6f);
        Assert.Equal("", label.Text);
        Assert.False(label.Object.ActiveSelf);
    }

    [Fact]
    public void TheLabelCountsEachFrameOnce()
    {
        var engine = new EngineUtilsSubsystem();
        TestSubsystems.Start(engine);
        var label = new Label();

        // A new figure every frame; the host lets at least a frame's length of real time pass between frames.
        var fps = new FpsLabel { Label = label, LabelUpdateInterval = 0.01f };
        World.Spawn(new SceneObject("fps", new RectTransform()).With(label).With(fps));
        Host.Frame();
        fps.Init(engine.Events);
        Host.Advance(0.2f);

        // Counting each frame twice would double the figure, which the upper bound is there to
        // catch.
        Assert.InRange(float.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 51);
    }
}
