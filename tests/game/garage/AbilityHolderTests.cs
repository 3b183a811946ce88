/*
 * Presses, moves and lifts a simulated finger over an ability holder, with a frame after each step
 * so that the holder sees them one at a time. The rows bracket the tearing distance, which is
 * measured sideways, in either direction, and in canvas units.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Garage;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tests;

/// <summary>Dragging an ability out of its holder.</summary>
public sealed class AbilityHolderTests : ClientTest
{
    [Theory]
    [InlineData(150, 0, 1, false)]
    [InlineData(151, 0, 1, true)]
    [InlineData(-76, 0, 0.5f, true)]
    [InlineData(0, 300, 1, false)]
    public void OnlyALongSidewaysDragTearsAnAbilityOff(float x, float y, float canvasScale, bool tears)
    {
        var item = Area(Picture(out var icon), Picture(out var selection))
            .TakesHits()
            .With(new PointerRegistrator(), out var pointer);
        var holder = item.Add(new AbilityHolder(pointer, icon, selection, elementAnimation: null!));
        World.Spawn(ScreenRoot("List", 0, item));
        var dropped = false;
        holder.Dropped += _ => dropped = true;
        // The drag is divided by this scale: 76 pixels at 0.5 count as 152 and pass the limit of
        // 150, while 150 pixels at 1 do not.
        holder.InjectCanvasScale(canvasScale);
        holder.Init();
        Host.Frame();

        var (finger, start) = (new Finger(), new Vector2(200, 200));
        finger.Press(start);
        Host.Frame();
        finger.MoveTo(start + new Vector2(x, y));
        Host.Frame();
        // A torn ability hides its icon for as long as it is held; lifting the finger brings it
        // back.
        Assert.Equal(tears, !icon.Enabled);

        finger.Lift();
        Host.Frame();
        Assert.Equal((tears, true), (dropped, icon.Enabled));
    }
}
