/*
 * Drives simulated fingers, mouse and keys against overlapping boxes and reads back what their
 * recorders heard. Input is only reported at first; the next frame turns it into notifications,
 * which is why a Step or Advance stands between a report and its check. Take empties a recorder,
 * so each expected string holds just the notifications since the last one.
 */
using Skidova.Engine.Ui;

namespace Skidova.Engine.Tests;

/// <summary>How the mouse and the keys become fingers, and what those hit.</summary>
public class PointerTests : ToolkitTest
{
    [Fact]
    public void FingersBubbleToHandlersAndStayApart()
    {
        var left = Box(Root, 0, 0, 200, 200).Add(new Recorder());
        var right = Box(Root, 300, 0, 200, 200).Add(new Recorder());
        // The pressed box has no handler of its own; its parent's recorder hears the press
        // instead.
        Finger.Press(Box(left.Object, 50, 50, 20, 20));
        // A move of one unit each way is too short to begin a drag.
        Finger.MoveTo(Finger.Position + Vector2.One);
        new Finger().Click(right.Object);
        Step();
        Assert.Equal("enter down", left.Take());
        Assert.Equal("enter down up click exit", right.Take());

        Finger.MoveTo(new Vector2(400, 100));
        Finger.Lift();
        Step();
        // The drag begins only now, and since the finger is lifted over the other box, there is a
        // drop there and no click here.
        Assert.Equal("exit begin drag up end", left.Take());
        Assert.Equal("enter drop exit", right.Take());
    }

    [Fact]
    public void OrderGroupsAndClippingDecideWhatIsHit()
    {
        var holder = Box(Root, 0, 0, 50, 50).With(new ClipRect());
        var inner = Box(holder, 0, 0, 100, 100);
        var cover = Box(Root, 0, 0, 100, 100).With(new Group { Alpha = 0 }, out var group);
        static SceneObject? At(float position) => HitTest.Topmost(new Vector2(position))?.Object;
        // The cover is the later sibling, so it wins, and its alpha of 0 does not let the hit
        // through.
        Assert.Same(cover, At(10));

        group.BlocksInput = false;
        Assert.Same(inner, At(10));
        // Inner reaches to 100, but its holder clips it at 50.
        Assert.Null(At(70));

        group.BlocksInput = true;
        var surface = inner.Add(new Surface { SortingOrder = 1 });
        // A surface of its own lifts inner above the cover and out of the holder's clipping.
        Assert.Same(inner, At(70));

        surface.Enabled = false;
        Assert.Same(cover, At(10));

        surface.Enabled = true;
        Root.Require<Surface>().Enabled = false;
        // Inner's own surface is still enabled, but a disabled one further up takes it out too.
        Assert.Null(At(10));
    }

    [Fact]
    public void AHiddenControlAndALostFocusEndAPressWithoutAClick()
    {
        var control = Box(Root, 0, 0, 100, 100).Add(new Recorder());
        Input.ReportMouse(new Vector2(50));
        Input.ReportMouseButton(MouseButton.Left, true);
        Input.ReportFocusLost();
        Step();
        // The lost focus releases the button within the same frame, yet the press is still heard
        // before its end.
        Assert.Equal("enter down up", control.Take());

        Input.ReportMouseButton(MouseButton.Left, true);
        Step();
        control.Object.SetActive(false);
        Input.ReportMouseButton(MouseButton.Left, false);
        Step();
        // The mouse never left the control, so the second press brings no new enter.
        Assert.Equal("down exit up", control.Take());
    }

    [Fact]
    public void AHeldKeyPressesOnlyWhileItsControlCanBeHit()
    {
        var control = Box(Root, 0, 0, 100, 100).With(new ButtonKey(Key.Space)).Add(new Recorder());
        var cover = Box(Root, 0, 0, 100, 100);
        Input.ReportKey(Key.Space, true);
        Step();
        Assert.Equal("", control.Take());

        cover.SetActive(false);
        Step();
        cover.SetActive(true);
        Step();
        // Covering the control again ends the press though the key is still down, and without a
        // click.
        Assert.Equal("enter down exit up", control.Take());

        cover.SetActive(false);
        Input.ReportKey(Key.Space, false);
        Input.TapKey(Key.Space);
        Host.Advance(0.1f);
        Assert.Equal("enter down up click exit", control.Take());
    }

    [Fact]
    public void KeysAndTheRightButtonDragAJoystickEveryFrame()
    {
        var stick = Box(Root, 0, 0, 600, 600).With(JoystickKeys.ForDriving()).With(new RightButtonDrag());
        var heard = stick.Add(new Recorder());
        Input.ReportKey(Key.D, true);
        Host.Advance(0.04f);
        Assert.Equal("enter down begin drag drag", heard.Take());
        // The stick points almost straight to the right, with a little forward. The angle has no
        // sign, so the next line tells right from left.
        Assert.InRange(Vector2.Angle(Vector2.UnitY, heard.Offset), 80, 89);
        Assert.True(heard.Offset.X > 0);

        Input.ReportKey(Key.D, false);
        // The right button is pressed outside the 600 by 600 box and still drags the stick.
        Input.ReportMouse(new Vector2(1000, 100));
        Input.ReportMouseButton(MouseButton.Right, true);
        Input.ReportMouse(new Vector2(1030, 90));
        Step();
        Assert.Equal(new Vector2(30, -10), heard.Offset);
    }
}
