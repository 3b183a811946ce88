/*
 * Registers the sounds of abilities by name, as short sounds or as loops, each with a length in
 * seconds and a recipe. A recipe layers voices and noise on one track, and the callbacks of
 * Scatter and Repeat write to that same track at the time they are handed.
 */
using static Skidova.Art.Track;
using static Skidova.Art.Voice;

namespace Skidova.Art;

/// <summary>What abilities and buffs sound like. Help rises in pitch and harm falls.</summary>
public sealed class AbilitySounds : IResourceSource
{
    public void Register()
    {
        RegisterOnce("boost", 1.4f, track => track
            .Burst(0, 0.5f, 1800, 300, 0.8f)
            .Whoosh(0, 1.35f, 400, 2600, 0.8f)
            .Sweep(Brass, 0, 1.1f, 70, 240, 0.35f));
        // Three rising ticks end at 0.14 s, just as the notes begin.
        RegisterOnce("repair", 1.1f, track => track
            .Tick(0, 0.04f, 2500, 0.5f)
            .Tick(0.05f, 0.04f, 2800, 0.5f)
            .Tick(0.1f, 0.04f, 3100, 0.5f)
            .Notes(Keys, 0.14f, 0.08f, 0.6f, 0.5f, 72, 76, 79, 84));
        // Two bells 7 Hz apart beat against each other, which gives a shimmer.
        RegisterOnce("shield", 0.9f, track => track
            .Sweep(Brass, 0, 0.3f, 110, 330, 0.5f)
            .Tone(Bell, 0.16f, 0.7f, 660, 0.4f)
            .Tone(Bell, 0.16f, 0.7f, 667, 0.4f));
        // The second sweep runs at about one and a half times the pitch of the first, and the
        // metal tone enters on its final pitch, 784.
        RegisterOnce("power_up", 0.8f, track => track
            .Sweep(Brass, 0, 0.55f, 130, 520, 0.5f)
            .Sweep(Brass, 0, 0.55f, 196, 784, 0.3f)
            .Tone(Metal, 0.35f, 0.4f, 784, 0.3f));
        RegisterOnce("cleanse", 0.9f, track => track
            .Whoosh(0, 0.6f, 1200, 5500, 0.4f)
            .Notes(Bell, 0.1f, 0.06f, 0.5f, 0.3f, 81, 86, 88, 93));
        // Overdrive comes last, to distort the layers together.
        RegisterOnce("shockwave", 1, track => track
            .Sweep(Drum, 0, 0.8f, 170, 28, 1.3f)
            .Whoosh(0, 0.7f, 2500, 150, 0.4f)
            .Burst(0, 0.3f, 2500, 200, 0.6f)
            .Overdrive(2));
        RegisterOnce("splat", 0.55f, track => track
            .Burst(0, 0.3f, 1600, 180, 0.8f)
            .Scatter(6, 0.02f, 0.35f, at => track.Sweep(Blip, at, 0.1f, 130, 340 + 100 * track.Wobble(), 0.35f)));
        RegisterOnce("jam", 0.8f, track => track
            .Sweep(Buzz, 0, 0.75f, 700, 90, 0.5f)
            .Scatter(12, 0, 0.6f, at => track.Tick(at, 0.04f, 3500, 0.5f)));
        // The ticks are 0.3 s apart in a loop of 0.6 s, so the beat stays even across the seam.
        RegisterLoop("bomb_ticking", 0.6f, track => track
            .Tone(Blip, 0, 0.09f, 1320, 1)
            .Tone(Blip, 0.3f, 0.09f, 1175, 0.8f));
        // The 24 strokes of 0.12 s add up to 2.88 s within one second, so they overlap into a
        // whirr.
        RegisterLoop("saws", 1, track => track
            .Rush(2600, 0.2f)
            .Drone(110, 0.2f)
            .Repeat(24, at => track.Sweep(Metal, at, 0.12f, 720, 660, 0.4f)));
    }
}
