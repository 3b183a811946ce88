/*
 * Both joysticks are built by Joystick, which makes a touch area over half the screen, a pad with
 * a knob, the keys, and the controller that links them. CameraJoystick adds a heading marker,
 * mouse dragging and the usage statistics, and Battle joins the two under one handle. The out
 * parameters pass on the components that the caller has to wire up.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Vehicle;

/// <summary>The two joysticks with their keys. They fill the screen, so they go behind the rest of a HUD.</summary>
public static class JoystickLayouts
{
    private const float DriveDiameter = 256;
    private const float CameraDiameter = 160;
    private const float MouseSensitivity = 0.2f;

    /// <summary>Both joysticks and the handle that owns them in a battle.</summary>
    public static SceneObject Battle(
        out InputJoystickHandle handle,
        out Image sideJoystickView,
        out InputJoystickStatisticsGatherer gatherer) =>
        Area(DriveJoystick(out var drive), CameraJoystick(out var side, out sideJoystickView, out gatherer))
            .Named("Joysticks")
            .Stretch()
            .With(
                new InputJoystickHandle { DriveJoystickController = drive, SideJoystickController = side },
                out handle);

    /// <summary>Takes the left half of the screen, and rests in its bottom corner.</summary>
    public static SceneObject DriveJoystick(out InputJoystickController joystick) =>
        Joystick(out joystick, isLeft: true, new Vector2(224, 216), DriveDiameter, JoystickKeys.ForDriving(), "WASD")
            .Named("DriveJoystick");

    /// <summary>Takes the right half of the screen, and rests above the ability buttons.</summary>
    /// <param name="view">Turns to show where the camera looks.</param>
    public static SceneObject CameraJoystick(
        out InputJoystickController joystick,
        out Image view,
        out InputJoystickStatisticsGatherer gatherer)
    {
        var keys = JoystickKeys.ForCamera();
        // Must come before keys.PressAt is read for the mouse drag below, because Joystick is what
        // sets it.
        var area = Joystick(out joystick, isLeft: false, new Vector2(-144, 528), CameraDiameter, keys, "Q  E");
        // The clear image covers the pad and only carries the triangle, so turning it swings the
        // triangle round the rim.
        var heading = Shape(null, Color.Clear).As(out view).Stretch();
        heading.AddChild(Shape(Shapes.Triangle, Theme.Primary).Size(24, 16).Anchor(Alignment.Top, 0, -20));
        joystick.Background.Object.AddChild(heading);
        return area.Named("CameraJoystick")
            .With(new RightButtonDrag { PressAt = keys.PressAt, Sensitivity = MouseSensitivity })
            .With(new InputJoystickStatisticsGatherer { Registrator = joystick.PointerRegistrator }, out gatherer);
    }

    private static SceneObject Joystick(
        out InputJoystickController joystick,
        bool isLeft,
        Vector2 home,
        float diameter,
        JoystickKeys keys,
        string caption)
    {
        var pad = Shape(Shapes.Disc, Theme.Ink.WithAlpha(0.35f)).As(out Image background).WithChildren(
            Shape(Shapes.Ring(3 / diameter), Theme.Text.WithAlpha(0.85f)).Stretch(),
            Caption(caption).Tinted(Theme.Text).Outlined().Anchor(Alignment.Bottom, 0, -40),
            Shape(Shapes.Disc, Theme.Text.WithAlpha(0.8f)).As(out Image knob));
        // An empty node beside the pad, not inside it. The controller moves the pad under the
        // finger or off the screen, while this mark stays at home as a steady place for the keys
        // to press.
        var homeMark = Node("Home");
        var area = Node().WithChildren(homeMark, pad);
        // Home is measured from the area's own bottom corner, so its X is positive for the left
        // joystick and negative for the right one.
        var corner = new Vector2(isLeft ? 0 : 1, 0);
        Center(knob.RectTransform, new Vector2(0.5f), Vector2.Zero, diameter * 0.4f);
        Center(pad.RectTransform, corner, home, diameter);
        Center(homeMark.RectTransform, corner, home, 0);
        // The areas meet at the middle of the screen without overlapping, so a press belongs to
        // one joystick.
        area.RectTransform.AnchorMin = new Vector2(isLeft ? 0 : 0.5f, 0);
        area.RectTransform.AnchorMax = new Vector2(isLeft ? 0.5f : 1, 1);
        keys.PressAt = homeMark.RectTransform;
        // Equal to the pad's radius, 128 for driving and 80 for the camera, which is also where
        // the controller limits the deflection.
        keys.Reach = diameter / 2;
        area.With(new HitArea()).With(keys).With(new PointerRegistrator(), out var registrator);
        // The offset is counted in widths of the area. On a screen 1920 pixels wide each area is
        // 960, so the right one, with a factor of 1, starts at 960.
        joystick = area.Add(new InputJoystickController
        {
            PointerRegistrator = registrator,
            ActiveArea = area.RectTransform,
            Background = background,
            Controller = knob,
            ActiveAreaOffsetFactorX = isLeft ? 0 : 1,
        });
        return area;
    }

    private static void Center(RectTransform rect, Vector2 anchor, Vector2 position, float side)
    {
        rect.Anchor(anchor, position, new Vector2(side));
        // With the pivot in the middle, the position is the square's centre, and a side of 0 makes
        // it a bare point.
        rect.Pivot = new Vector2(0.5f);
    }
}
