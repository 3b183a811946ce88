/*
 * Builds controls from boxes at known screen positions, drives them with a simulated finger, mouse
 * and keyboard, and checks their values, places and events. Input is only reported at first; Step
 * lets the interface take it up, so checks come after a Step or an advance of the host.
 * Coordinates grow upwards from the bottom left, and a child box is placed relative to its parent.
 */
using Skidova.Engine.Ui;

namespace Skidova.Engine.Tests;

/// <summary>Toggles, sliders, scroll views and text fields under real input.</summary>
public class ControlTests : ToolkitTest
{
    [Fact]
    public void TogglesOfAGroupTakeTurnsUnlessDisabledFromAbove()
    {
        var group = Root.Add(new ToggleGroup());
        var first = Box(Root, 0, 0, 50, 50).Add(new Toggle { Group = group, IsOn = true });
        var second = Box(Root, 100, 0, 50, 50).Add(new Toggle { Group = group });
        var changes = new List<bool>();
        first.ValueChanged += changes.Add;
        // The first toggle is already on, and a click does not switch off the chosen one of a
        // group. The only change it reports comes from the click on the second.
        Finger.Click(first.Object);
        Finger.Click(second.Object);
        Step();
        Assert.Equal([false], changes);

        // The group sits on the root, so it disables the toggles below it without touching their
        // own settings.
        Root.Add(new Group()).Interactable = false;
        Finger.Click(first.Object);
        Step();
        Assert.Same(second, group.Selected);
        Assert.Equal(SelectionState.Disabled, first.State);
    }

    [Fact]
    public void ASliderFollowsTheFingerInWholeSteps()
    {
        var track = Box(Root, 100, 0, 400, 20);
        var fill = track.AddChild(Node());
        var slider = track.Add(new Slider { Fill = fill.RectTransform.Stretch(), MaxValue = 4, WholeNumbers = true });
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        // The drag starts in the middle of the track, which gives 2 of 4, and ends far beyond its
        // right end, which is held at 4.
        Finger.Drag(track, new Vector2(800, 0));
        Step();
        // Rounded to 1, a quarter of the range, so the fill covers 100 of the track's 400 units. A
        // change made by code is reported too.
        slider.Value = 1.2f;
        Assert.Equal([2, 4, 1], values);
        AssertAt(fill, 100, 0, 100, 20);
    }

    [Fact]
    public void AListScrollsCoastsAndSpringsBackWithoutClickingItsItems()
    {
        var view = Box(Root, 0, 0, 200, 300).With(new ClipRect());
        var content = view.AddChild(Node()).RectTransform.Anchor(Alignment.TopLeft, size: new Vector2(200, 1000));
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = false });
        // The content's top meets the view's, so it reaches 700 below the view. An item at 800 is
        // therefore seen at 100, within reach of the finger.
        var item = Box(content.Object, 0, 800, 200, 100).Add(new Button());
        var clicks = 0;
        item.Clicked += () => clicks++;
        // A finger that slips by 6 units still clicks.
        Finger.Drag(item.Object, new Vector2(6, 0));
        Step();
        Assert.Equal(1, clicks);

        Finger.Press(item.Object);
        // This move is long enough to scroll, which takes the click away from the item. The 30
        // sideways are dropped because Horizontal is off.
        Finger.MoveTo(Finger.Position + new Vector2(30, 100));
        Step();
        Assert.Equal(new Vector2(0, 100), content.AnchoredPosition);

        Finger.Lift();
        // The content is 1000 high in a view of 300, so its end lies at 700. The speed of the
        // finger carries it past that, and two seconds are enough to spring back exactly.
        Assert.True(Host.AdvanceUntil(() => content.AnchoredPosition.Y > 700));
        Host.Advance(2);
        Assert.Equal((1, new Vector2(0, 700), 0), (clicks, content.AnchoredPosition, scroll.NormalizedPosition.Y));

        // The wheel acts on what lies under the mouse, so the mouse is put over the view first.
        // The scroll stops at the start of the list.
        Input.ReportMouse(new Vector2(50));
        Input.ReportWheel(new Vector2(0, 100));
        Step();
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void ATextFieldKeepsTheKeyboardToItself()
    {
        var box = Box(Root, 0, 0, 400, 50);
        var field = box.Add(new TextField { Label = box.AddChild(Node(400, 50)).Add(new Label()), CharacterLimit = 4 });
        var bound = Box(Root, 500, 0, 50, 50).With(new ButtonKey(Key.Space)).Add(new Recorder());
        Finger.Click(box);
        // The limit of 4 drops the exclamation mark. The caret then steps back before the last
        // letter, Backspace removes the third, and the typed space lands between what is left.
        Input.Type("Щука!");
        Input.TapKey(Key.Left);
        Input.TapKey(Key.Backspace);
        Input.ReportKey(Key.Space, true);
        Input.Type(" ");
        Step();
        Assert.Equal(("Щу а", ""), (field.Label.Text, bound.Take()));

        // The first Escape only ends the editing; it counts as Back once no field has the focus.
        Input.TapKey(Key.Escape);
        Step();
        Assert.False(field.IsFocused || Input.BackPressed);

        Input.TapKey(Key.Escape);
        Step();
        Assert.True(Input.BackPressed);
    }

    [Fact]
    public void APressPutsTheCaretOnTheLineUnderIt()
    {
        var box = Box(Root, 0, 0, 400, 200);
        var label = box.AddChild(Node(400, 200)).Add(new Label { Wrap = true });
        var caret = box.AddChild(Node(2, 30)).Add(new Image());
        var field = box.Add(new TextField { Label = label, Caret = caret, MultiLine = true, Text = "one\n<b>\n" });
        // The text has three lines, the last one empty, so the middle of the box is the second
        // line. The press lies right of its letters, which puts the caret at its end.
        Finger.Click(new Vector2(390, 100));
        Step();
        Assert.Equal(100, caret.RectTransform.ScreenCenter.Y, 0.1f);

        Input.Type("!");
        Step();
        Assert.Equal("one\n<b>!\n", field.Text);
    }

    [Fact]
    public void ADropDownChoosesFromItsListOrClosesBesideIt()
    {
        var box = Box(Root, 0, 300, 200, 50);
        var list = Box(box, 0, -100, 200, 100).With(new ColumnLayout());
        var dropDown = box.Add(new DropDown
        {
            Caption = box.AddChild(Node()).Add(new Label()),
            List = list,
            BuildItem = _ => Node(200, 50).With(new HitArea()).Add(new Button()),
        });
        dropDown.SetOptions(["one", "two"]);
        // The first point lies beside the list and keeps the choice, which SetOptions set to the
        // first option. The second falls on the lower of two items of 50 in a list from 200 to
        // 300.
        foreach (var (point, chosen) in new[] { (new Vector2(900, 600), "one"), (new Vector2(100, 225), "two") })
        {
            Finger.Click(box);
            Step();
            Assert.True(dropDown.IsOpen);

            Finger.Click(point);
            Step();
            Assert.Equal((false, chosen), (dropDown.IsOpen, dropDown.Caption.Text));
        }
    }

    [Fact]
    public void ATriggerPlaysAClipToItsEndAndThenTheNext()
    {
        var value = -1f;
        var animator = Root.Add(new Animator(
            new AnimationClip("appear", 1) { Next = "idle" }.Animate(v => value = v, (0, 0), (1, 10)),
            new AnimationClip("idle", 1) { Loop = true }));
        animator.SetTrigger("appear");
        Host.Advance(0.52f);
        // The clip runs from 0 to 10 in one second and stands at its middle after 0.52 s, so
        // taking up the trigger costs about 0.02 s.
        Assert.Equal(5, value, 0.01f);

        Host.Advance(3);
        // The idle clip does not animate the value, so it keeps what the first clip left at its
        // end.
        Assert.Equal((10, "idle"), (value, animator.Current));
    }
}
