/*
 * Registers sounds for coins, portals, the launch and the surroundings, the last of these as long
 * loops in which a repeat is harder to notice. Each recipe adds its layers in order, so an Echo is
 * placed after what it should repeat.
 */
using static Skidova.Art.Track;
using static Skidova.Art.Voice;

namespace Skidova.Art;

/// <summary>Coins, portals, the launch into the arena and the air of the place.</summary>
public sealed class ArenaSounds : IResourceSource
{
    public void Register()
    {
        // The notes fall here and rise in coin_pickup, which tells the two apart by ear.
        RegisterOnce("coin_spawn", 1.6f, track => track
            .Whoosh(0, 1.2f, 5000, 900, 0.15f)
            .Notes(Bell, 0, 0.11f, 0.6f, 0.4f, 93, 91, 88, 84, 81, 79, 76));
        RegisterOnce("coin_pickup", 0.6f, track => track
            .Tick(0, 0.03f, 5000, 0.3f)
            .Notes(Bell, 0, 0.055f, 0.45f, 0.5f, 81, 88, 93));
        RegisterOnce("crystal", 0.9f, track => track
            .Notes(Bell, 0, 0.07f, 0.5f, 0.5f, 84, 91)
            .Echo(0.13f, 0.3f));
        RegisterOnce("portal", 0.95f, track => track
            .Sweep(Keys, 0, 0.5f, 180, 1400, 0.6f)
            .Whoosh(0, 0.5f, 400, 4000, 0.4f)
            .Echo(0.11f, 0.4f));
        // The drones complete whole cycles in 2 s, for example 111.5 * 2 = 223, so the loop closes
        // without a click. Keep that when changing a pitch or the length.
        RegisterLoop("portal_hum", 2, track => track
            .Drone(110, 0.5f)
            .Drone(111.5f, 0.35f)
            .Drone(165, 0.3f)
            .Drone(441, 0.08f)
            .Rush(900, 0.08f));
        // Both layers end together at 2.95 s. The with expression copies Pad, so other sounds keep
        // its usual attack.
        RegisterOnce("launch_charge", 3, track => track
            .Sweep(Pad with { Attack = 1.5f }, 0, 2.95f, 55, 220, 0.6f)
            .Whoosh(0.3f, 2.65f, 200, 1800, 0.3f));
        RegisterLoop("reentry", 2, track => track
            .Rush(140, 1)
            .Rush(900, 0.45f));
        RegisterLoop("wind", 12, track => track
            .Rush(320, 1, gusts: 5)
            .Scatter(3, 0, 12, at => track.Whoosh(at, 4, 500, 1000, 0.5f)));
        // The echo precedes the rush and the whooshes, so that it repeats the horn and the bell
        // but not the noise.
        RegisterLoop("harbour", 16, track => track
            .Tone(Brass with { Attack = 0.4f }, 3, 3, 87, 0.35f)
            .Notes(Bell, 10, 1.1f, 1.6f, 0.14f, 69, 69)
            .Echo(0.45f, 0.35f)
            .Rush(200, 0.6f, gusts: 4)
            .Repeat(3, at => track.Whoosh(at, 4.5f, 1400, 400, 0.3f)));
    }
}
