/*
 * Takes one finger through press, drag and release, and checks which drags are recorded. The steps
 * build on each other, since a drag is measured from the last recorded position.
 */
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>One finger of the raw touch pipeline.</summary>
public sealed class RawTouchTests
{
    [Fact]
    public void SmallMovesAddUpUntilTheyReachTheThresholdAndAReleaseKeepsTheLastMove()
    {
        var finger = new PointerStateData(3);
        var threshold = MinimalInput.DefaultSettings.DragThreshold;
        Assert.True(finger.Press(new(10, 10)));
        Assert.False(finger.Press(new(10, 10)));

        List<bool> recorded = [];
        // From 10, a move to 11 is too short and 12 is recorded; 13 is then only 1 further on.
        foreach (var x in new[] { 11, 12, 12, 13 })
        {
            recorded.Add(finger.Drag(new(x, 10), threshold));
        }

        // A sum over both axes is enough.
        recorded.Add(finger.Drag(new(13, 12), threshold));
        Assert.Equal([false, true, false, false, true], recorded);
        Assert.Equal((PointerStateData.State.Dragging, new Vector2Int(1, 2)), (finger.InputState, finger.Movement));

        // A release records even a move of 1, below the threshold.
        Assert.True(finger.Release(new(14, 12)));
        Assert.False(finger.Release(new(14, 12)));
        Assert.Equal((new Vector2Int(1, 0), new Vector2Int(10, 10)), (finger.Movement, finger.PressPosition));
    }
}
