/*
 * Checks where anchored and grouped rectangles end up on the screen. Each test builds a small
 * tree, runs a frame through Step where layout groups take part, and compares pixels counted from
 * the bottom left through AssertAt. Later steps change the same tree, so their numbers depend on
 * what came before.
 */
using Skidova.Engine.Ui;

namespace Skidova.Engine.Tests;

/// <summary>Where anchors and layout groups put rectangles.</summary>
public class LayoutTests : ToolkitTest
{
    [Fact]
    public void AnchoredRectanglesFollowTheScaledScreen()
    {
        var corner = Node();
        corner.RectTransform.Anchor(Alignment.TopRight, new Vector2(-30, -30), new Vector2(300, 150));
        var frame = Node();
        frame.RectTransform.Stretch(left: 30, top: 60);
        World.Spawn(Node().With(new Surface()).With(new SurfaceScaler()).WithChildren(corner, frame));
        // At 1280 by 720 the scale is 2/3: 300 by 150 becomes 200 by 100, the margin of 30 becomes
        // 20, and 1280 - 20 - 200 = 1060.
        AssertAt(corner, 1060, 600, 200, 100);
        AssertAt(frame, 20, 0, 1260, 680);

        Screen.Resize(2400, 1080);
        Step();
        AssertAt(corner, 2070, 900, 300, 150);
        AssertAt(frame, 30, 0, 2370, 1020);

        corner.Transform.Position = new Vector3(400, 200, 0);
        // The position is that of the top right corner, now at scale 1: 400 - 2400 = -2000 and 200
        // - 1080 = -880.
        Assert.Equal(new Vector2(-2000, -880), corner.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void ARowSharesItsRoomAndSkipsWhatIsInactiveOrIgnored()
    {
        var row = Box(Root, 0, 0, 500, 100);
        row.Add(new RowLayout { Padding = 10, Spacing = 20, Alignment = Alignment.Left });
        var icon = row.AddChild(Node(40, 40));
        var badge = Box(row, 1, 2, 3, 4).With(new LayoutElement { IgnoreLayout = true });
        var first = row.AddChild(Node().With(new LayoutElement { FlexibleWidth = 1, FlexibleHeight = 1 }));
        var second = row.AddChild(Node(0, 20).With(new LayoutElement { FlexibleWidth = 3 }));
        Step();
        // Padding takes 20 of the 500, the icon 40 and two gaps 40; the remaining 400 are shared 1
        // to 3.
        AssertAt(icon, 10, 30, 40, 40);
        AssertAt(first, 70, 10, 100, 80);
        AssertAt(second, 190, 40, 300, 20);
        AssertAt(badge, 1, 2, 3, 4);

        icon.SetActive(false);
        second.Transform.SetAsFirstSibling();
        Step();
        // Without the icon only one gap is left: 3/4 of 500 - 20 - 20 is 345.
        AssertAt(second, 10, 40, 345, 20);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndThenCostNothing()
    {
        var column = Box(Root, 0, 0, 210, 0).With(new ColumnLayout()).With(new ContentFitter { FitHeight = true });
        var grid = column.AddChild(Node().With(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 10) }));
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddChild(Node())).ToList();
        var overlay = Node().With(new RowLayout { Alignment = Alignment.BottomRight });
        cells[4].AddChild(overlay).RectTransform.Stretch();
        var dot = overlay.AddChild(Node(10, 10));
        Step();
        // Two cells and their gap fill 210, so five cells need three rows: 3 * 50 + 2 * 10 = 170.
        AssertAt(column, 0, 0, 210, 170);
        AssertAt(cells[1], 110, 120, 100, 50);
        AssertAt(dot, 90, 0, 10, 10);

        cells[0].Destroy();
        Input.ReportMouse(new Vector2(5, 5));
        Step();
        AssertAt(column, 0, 0, 210, 110);

        // Lets the tree settle, so that the measured frame has nothing left to lay out.
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
