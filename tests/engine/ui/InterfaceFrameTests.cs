/*
 * Paints widgets into an InterfaceFrame and judges the result by its geometry and its atlas, not
 * by pixels on a screen. Coverage adds up the painted triangles, which tells how much is visible
 * and on which side of the middle. The atlas tests paint several times with the same frame,
 * because what they check is what it keeps between paints.
 */
using Skidova.Engine.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Engine.Tests;

/// <summary>The vertices and atlas pages that an interface is painted into.</summary>
public sealed class InterfaceFrameTests : EngineTest
{
    private readonly InterfaceFrame frame = new();

    /// <summary>
    /// A fixed size, as Coverage measures from the middle of the screen.
    /// </summary>
    public InterfaceFrameTests() => Screen.Resize(1920, 1080);

    /// <summary>
    /// The block covers 10000 units about the middle, with y pointing up. An eighth clockwise
    /// starts at the top and fills 1250 in the upper right; infinity counts as full, and NaN and
    /// negative amounts as empty.
    /// </summary>
    [Theory]
    [InlineData(Fill.FromLeft, 0.25f, 2500, -1, 0)]
    [InlineData(Fill.FromTop, 0.5f, 5000, 0, 1)]
    [InlineData(Fill.Clockwise, 0.125f, 1250, 1, 1)]
    [InlineData(Fill.Anticlockwise, 0.75f, 7500, -1, -1)]
    [InlineData(Fill.Clockwise, float.PositiveInfinity, 10000, 0, 0)]
    [InlineData(Fill.Clockwise, float.NaN, 0, 0, 0)]
    [InlineData(Fill.FromRight, -3, 0, 0, 0)]
    public void AFillCoversItsShareOnTheRightSide(Fill fill, float amount, float area, int sideX, int sideY)
    {
        World.Spawn(ScreenRoot("Screen", 0, Block(Color.White).Size(100).Filled(fill, amount)));

        var (drawn, moment) = Coverage();
        Assert.Equal(area, drawn, tolerance: 1);
        // Dividing and cutting to a whole number turns rounding noise around zero into 0 before
        // the sign is taken.
        Assert.Equal((sideX, sideY), (Math.Sign((int)(moment.X / 100)), Math.Sign((int)(moment.Y / 100))));
    }

    [Fact]
    public void ClipsAndDisabledSurfacesHideWhatTheyShould()
    {
        var inner = Area(Block(Color.White).Size(400)).With(new Surface(), out var surface);
        // The clip of 50 by 20 leaves 1000 of the block's 160000.
        World.Spawn(ScreenRoot("Screen", 0, Area(inner).Size(50, 20).Clipped()));
        Assert.Equal(1000, Coverage().Area, tolerance: 1);

        surface.Enabled = false;
        Assert.Equal(0, Coverage().Area);
    }

    [Fact]
    public void TheSheetOfControlsFitsOneAtlasPageAndNeedsNoNewPixelsWhenStill()
    {
        new ThemeGallery().Entries.First().SetUp();
        Host.Advance(0.1f);
        var page = Assert.Single(frame.Paint().Batches.ToArray().Select(b => b.Source).OfType<AtlasPage>().Distinct());
        // Patches hold the pixels newly put on the page. Cleared here, they show whether the next
        // paint adds more.
        page.Patches.Clear();

        Host.Advance(0.1f);
        frame.Paint();
        Assert.Empty(page.Patches);
    }

    [Fact]
    public void APictureOfEverChangingSizeDoesNotGrowTheAtlasForEver()
    {
        World.Spawn(ScreenRoot("Screen", 0, Shape(Shapes.Square, Color.White).As(out var picture)));
        var live = new HashSet<object>();
        for (var step = 0; step < 100; step++)
        {
            // Each step gives a size not seen before: step 37 makes 540 by 460.
            picture.Size(400 + step % 10 * 20, 400 + step / 10 * 20);
            live.UnionWith(frame.Paint().Batches.ToArray().Select(batch => batch.Source));
            // What remains are the sources painted so far that the atlas has not given up. Without
            // retiring, the number would grow with the sizes.
            live.ExceptWith(frame.Atlas.Retired);
        }

        Assert.NotEmpty(frame.Atlas.Retired);
        Assert.InRange(live.Count, 1, 3);
    }

    // The area of the triangles, and its moment about the middle of the screen.
    private (float Area, Vector2 Moment) Coverage()
    {
        var (area, moment) = (0f, Vector2.Zero);
        // The vertices come as a plain list of triangles, three corners each, measured from the
        // middle of the screen.
        foreach (var corners in frame.Paint().Vertices.ToArray().Select(v => v.Position - Screen.Size / 2).Chunk(3))
        {
            // Half the cross product is the triangle's area; the moment weighs its centre, the
            // mean of the corners, by that area.
            var piece = Math.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + piece, moment + (corners[0] + corners[1] + corners[2]) / 3 * piece);
        }

        return (area, moment);
    }
}
