/*
 * Offers one entry, whose delegate spawns the battle's joysticks over a shaded backdrop and
 * discards their handle, view and statistics, leaving the handle uninitialized.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Vehicle;

/// <summary>The gallery's picture of the joysticks at rest.</summary>
public sealed class JoystickGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("hud-joysticks", static () => World.Spawn(ScreenRoot("Joysticks", 0,
            Block(Theme.Primary.Shade(0.75f)).Stretch(),
            JoystickLayouts.Battle(out _, out _, out _)))),
    ];
}
