/*
 * Checks the real window from both sides: scenes are spawned, captured and compared pixel by
 * pixel, and xdotool sends pointer and keys to the controls. Most expected positions come from the
 * camera or the layout, and PixelAt turns them into a place in the picture's bytes. The last test
 * starts the game as a process of its own to see how it fails.
 */
using System.Diagnostics;
using Skidova.Engine.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Desktop.Tests;

/// <summary>What a real window draws, and the input it reports.</summary>
public class WindowTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void TurningTowardPlusXIsDrawnAsTurningRight() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        var camera = new Camera { ClearFlags = ClearFlags.SolidColor };
        World.Spawn(new SceneObject().With(camera).PlacedAt(new(0, 0, -5)));

        // One face, turned to the camera, so that a wrong winding shows too.
        var nose = new Mesh(mesh => mesh.Paint(Red, glow: 1).Face(new(-1, 1, 8), new(0, 3, 8), new(1, 1, 8)));
        var car = World.Spawn(new SceneObject().With(new MeshRenderer(nose)).PlacedAt(Vector3.Zero, new(0, 30, 0)));

        // The point lies inside the face, whose corners are at heights 1, 3 and 1. Turning by 30
        // degrees takes it from x = 0 to 8 × sin 30° = 4, well to the right of the middle.
        var point = camera.WorldToScreenPoint(car.Transform.TransformPoint(new(0, 1.7f, 8)));
        Assert.True(point.X > Screen.Width * 0.6f);
        Assert.Equal(new PackedColor(Red), PixelAt(window.Host.Capture(), point));
    });

    [Fact]
    public void StaticAndMovingThingsCastShadowsOfOneColour() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        var camera = new Camera();
        // The sun falls at 45 degrees toward +Z, so a block 4 above the ground throws its shadow 4
        // further along Z. That is where GreenAt looks, clear of the block itself as seen from
        // above.
        var block = new Mesh(mesh => mesh.Box(new(0, 4, 0), new(3, 1, 3)));
        World.Spawn(new SceneObject().With(new Atmosphere { SunDirection = new(0, -1, 1) }).WithChildren(
            new SceneObject().With(camera).PlacedAt(new(0, 20, 0), new(90, 0, 0)),
            new SceneObject().With(new MeshRenderer(new Mesh(mesh => mesh.Disc(Vector3.Zero, 40))) { IsStatic = true }),
            new SceneObject().With(new MeshRenderer(block) { IsStatic = true }).PlacedAt(new(-5, 0, 0)),
            new SceneObject().With(new MeshRenderer(block)).PlacedAt(new(5, 0, 0))));

        var picture = window.Host.Capture();

        // Shadow of the static block, open ground between the two, shadow of the moving block.
        var (baked, sunny, projected) = (GreenAt(-5), GreenAt(0), GreenAt(5));
        Assert.True(baked < sunny - 60);
        Assert.InRange(projected, baked - 15, baked + 15);

        int GreenAt(float x) => PixelAt(picture, camera.WorldToScreenPoint(new(x, 0, 4))).G;
    });

    [Fact]
    public void AModelIsRenderedIntoATextureWithinOneCall() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        // Disabled, so that it draws when the texture asks for it and not with the window's
        // frames.
        var camera = new Camera { Enabled = false };
        World.Spawn(new SceneObject().With(camera));
        var ball = new Mesh(mesh => mesh.Paint(Red).Sphere(new(0, 1, 4), 1));
        World.Spawn(new SceneObject().With(new MeshRenderer(ball)));
        var target = new RenderTexture(64, 64, AntiAliasing: 4);

        // Its pixels are read after the second render, so the two results must not share one
        // buffer.
        var plain = target.Render(camera);
        var gray = target.Render(camera, postProcess: new Material { Shader = Material.GrayScaleShader });

        // The ball is above the camera's axis, so it must show in the upper half at height 46 and
        // leave height 18 untouched; a picture upside down fails both.
        Assert.True(PixelAt(plain, new(32, 46, 0)) is { R: > 150, G: 0, A: 255 });
        Assert.Equal(default, PixelAt(plain, new(32, 18, 0)));
        // Four bytes make a pixel, the fourth being alpha. Partly transparent ones prove that the
        // ball's edge was smoothed.
        Assert.Contains(plain.Pixels.Chunk(4), pixel => pixel[3] is > 0 and < 255);
        Assert.True(PixelAt(gray, new(32, 46, 0)) is { R: > 30, A: 255 } pixel && pixel.R == pixel.B);
    });

    [Fact]
    public void TheInterfaceIsDrawnOverTheWorldInTheFrameThatShowsItFirst() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        var blue = new Color(0, 0, 1);
        World.Spawn(new SceneObject().With(new Camera { ClearFlags = ClearFlags.SolidColor, BackgroundColor = blue }));
        // Draws the world once without the block, so that the capture below is the first frame to
        // show it.
        window.Host.Frame();

        // The block's picture is new to the atlas, so its texture is filled in within this frame.
        World.Spawn(ScreenRoot("Block", 0, Block(Red).Width(200).Height(100).Anchor(Alignment.Center)));
        var picture = window.Host.Capture();

        Assert.Equal(new PackedColor(Red), PixelAt(picture, new(Screen.Width / 2, Screen.Height / 2, 0)));
        // A corner away from the block still shows the world behind the interface.
        Assert.Equal(new PackedColor(blue), PixelAt(picture, new(10, 10, 0)));
    });

    [Fact]
    public void ALineOfLightIsDrawnInFrontOfTheCamera() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        var camera = new Camera { ClearFlags = ClearFlags.SolidColor };
        var line = new LineRenderer { Shape = SpriteShape.Square, StartWidth = 1, EndWidth = 1 };
        line.StartColor = line.EndColor = Red;
        line.SetPositions(new(-2, 0, 5), new(2, 0, 5));
        World.Spawn(new SceneObject().With(camera));
        World.Spawn(new SceneObject().With(line));

        var pixel = PixelAt(window.Host.Capture(), camera.WorldToScreenPoint(new(0, 0, 5)));

        Assert.True(pixel is { R: > 200, G: < 50 }, $"The line is drawn as {pixel}.");
    });

    [Fact]
    public void RealInputClicksDragsAndTypes() => Scenario.Run(static () =>
    {
        using var window = new TestWindow();
        // The content is 3000 high in a view of 500, which leaves ample room for the drag.
        World.Spawn(ScreenRoot("Controls", 0, Column(
                PrimaryButton(out var button, "Press"),
                TextField(out var field),
                Scroll(out var scroll, Block(Red).Height(3000)).Height(500))
            .Width(600).Anchor(Alignment.Center)));
        var clicks = 0;
        button.Clicked += () => clicks++;

        // The keys below go to the focused window. Positions are read after the new size has
        // arrived, since resizing moves the controls.
        window.Send("windowfocus %1 windowsize %1 1100 700");
        window.RunUntil(() => Screen.Size == new Vector2(1100, 700));

        window.PointAt(button.RectTransform.ScreenRect.Center, "click 1");
        window.RunUntil(() => clicks == 1);

        var grip = scroll.RectTransform.ScreenRect.Center;
        var top = scroll.Content.Position.Y;
        // The button stays down over three separate commands, so the moves between them count as
        // one drag. Of the 120 travelled, 60 must reach the content, which leaves room for a part
        // that is spent on recognising the drag.
        window.PointAt(grip, "mousedown 1");
        window.PointAt(grip + new Vector2(0, 40));
        window.PointAt(grip + new Vector2(0, 120));
        window.RunUntil(() => scroll.Content.Position.Y > top + 60);
        window.Send("mouseup 1");

        window.PointAt(field.RectTransform.ScreenRect.Center, "click 1");
        window.RunUntil(() => field.IsFocused);
        // Window 0 makes xdotool type real keystrokes into whatever has the focus, instead of
        // sending events to the window it found. The field must therefore have the focus first.
        window.Send("type --window 0 Skidd");
        window.RunUntil(() => field.Text == "Skidd");
        window.Send("key --window 0 BackSpace");
        window.RunUntil(() => field.Text == "Skid");
        // Neither the drag nor the click on the field may have pressed the button again.
        Assert.Equal(1, clicks);
    });

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--size huge", "--size")]
    public void AGameThatCannotStartSaysWhyInOneLine(string arguments, string reason)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(WindowHost).Assembly.Location}\" {arguments}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting for the exit, as a process that fills the pipe would
        // otherwise never finish.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(lines));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    /// <summary>
    /// Screen points count Y from the bottom, while the rows of the picture start at the top. In a
    /// picture of 64 by 64, the point (32, 46) is in row 17 and starts at byte (17 × 64 + 32) × 4 =
    /// 4480.
    /// </summary>
    private static PackedColor PixelAt(Texture picture, Vector3 screenPoint)
    {
        var start = ((picture.Height - 1 - (int)screenPoint.Y) * picture.Width + (int)screenPoint.X) * 4;
        var pixel = picture.Pixels.AsSpan(start);
        return new PackedColor(pixel[0], pixel[1], pixel[2], pixel[3]);
    }
}
