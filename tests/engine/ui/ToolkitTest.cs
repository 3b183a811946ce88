/*
 * Gives the interface tests a spawned root surface, a finger and helpers that build and measure
 * boxes. A test hangs boxes under Root, sends input through Finger or the reports, calls Step so
 * that a frame handles it, then checks rectangles with AssertAt or notifications with a Recorder.
 */
using Skidova.Engine.Ui;

namespace Skidova.Engine.Tests;

/// <summary>A 1280 by 720 surface, one pixel to the unit, on which tests put plain boxes.</summary>
public abstract class ToolkitTest : EngineTest
{
    protected ToolkitTest() => Root = World.Spawn(Node().With(new Surface()));

    protected SceneObject Root { get; }

    protected Finger Finger { get; } = new();

    /// <summary>
    /// Has no HitArea, so it serves for pure layout; a size of 0 leaves the size to anchors or a
    /// layout group.
    /// </summary>
    protected static SceneObject Node(float width = 0, float height = 0) =>
        new("Node", new RectTransform { SizeDelta = new Vector2(width, height) });

    /// <summary>A box that takes hits, placed from its parent's bottom left.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        // Returns the box, not the parent, so calls can be chained on it.
        var box = Node().With(new HitArea());
        box.RectTransform.Anchor(Alignment.BottomLeft, new Vector2(x, y), new Vector2(width, height));
        return parent.AddChild(box);
    }

    /// <summary>
    /// Compares the rectangle after scaling, in pixels, and allows 0.01 for rounding.
    /// </summary>
    protected static void AssertAt(SceneObject node, float x, float y, float width, float height)
    {
        var rect = node.RectTransform.ScreenRect;
        float[] actual = [rect.X, rect.Y, rect.Width, rect.Height];
        Assert.Equal([x, y, width, height], actual, (a, b) => Math.Abs(a - b) < 0.01);
    }

    /// <summary>
    /// Runs a single frame of 0.02 seconds, which is when reported input and changed layouts take
    /// effect.
    /// </summary>
    protected void Step() => Host.Frame(0.02f);

    /// <summary>Writes down the notifications that it gets.</summary>
    protected sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        private readonly List<string> heard = [];

        /// <summary>
        /// The way from the press to the latest drag; Take does not reset it.
        /// </summary>
        public Vector2 Offset { get; private set; }

        /// <summary>
        /// Returns the notifications in the order they came, parted by spaces, and forgets them;
        /// the result is empty when none came.
        /// </summary>
        public string Take()
        {
            var all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");

        public void OnDrop(PointerEvent pointer) => heard.Add("drop");

        public void OnDrag(PointerEvent pointer)
        {
            heard.Add("drag");
            Offset = pointer.Position - pointer.PressPosition;
        }
    }
}
