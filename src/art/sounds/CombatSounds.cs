/*
 * Registers the sounds of fighting by name. Frequent shots and hits are made in a loop over Takes,
 * which varies their pitch, while rarer sounds have a single recipe. Explode is the shared recipe
 * of both explosions and fits itself to the length of the track. Across the recipes, layers added
 * before Overdrive are distorted and those added after it stay clear.
 */
using static Skidova.Art.Track;
using static Skidova.Art.Voice;

namespace Skidova.Art;

/// <summary>Shots, hits, crashes and explosions.</summary>
public sealed class CombatSounds : IResourceSource
{
    /// <summary>What is heard many times a second comes in three takes, or it would sound like a machine.</summary>
    private static readonly (string Suffix, float Pitch)[] Takes = [("", 1), ("_2", 0.92f), ("_3", 1.09f)];

    public void Register()
    {
        foreach (var (suffix, pitch) in Takes)
        {
            // Pitch scales the starting frequencies alone, so the takes differ in attack but die
            // away alike: the burst starts at 4500, 4140 or 4905 and ends at 700.
            RegisterOnce($"gatling_shot{suffix}", 0.2f, track => track
                .Burst(0, 0.16f, 4500 * pitch, 700, 1)
                .Sweep(Drum, 0, 0.09f, 230 * pitch, 70, 0.9f)
                .Overdrive(2));
            RegisterOnce($"armor_hit{suffix}", 0.22f, track => track
                .Tone(Metal, 0, 0.2f, 1250 * pitch, 0.6f)
                .Tick(0, 0.05f, 4000, 0.7f));
            // The sweep falls to a fixed 240, so a take with a pitch below about 0.73 would make
            // it rise instead.
            RegisterOnce($"hull_hit{suffix}", 0.2f, track => track
                .Sweep(Metal, 0, 0.16f, 330 * pitch, 240, 0.7f)
                .Burst(0, 0.12f, 2500, 500, 0.9f));
        }

        // The two ticks follow Overdrive to stay crisp, and start at 0.4 s, when the drum is over
        // and the blast is fading.
        RegisterOnce("shotgun_shot", 0.7f, track => track
            .Burst(0, 0.5f, 5000, 250, 1.2f)
            .Sweep(Drum, 0, 0.22f, 150, 42, 1)
            .Overdrive(3)
            .Tick(0.4f, 0.06f, 1600, 0.35f)
            .Tick(0.52f, 0.06f, 2400, 0.4f));
        // Echo comes last and repeats the distorted shot. The layers end by 0.35 s, and the rest
        // of the 1.1 s is left for the echoes.
        RegisterOnce("sniper_shot", 1.1f, track => track
            .Burst(0, 0.3f, 6000, 900, 1.1f)
            .Sweep(Blip, 0, 0.25f, 2200, 160, 0.35f)
            .Sweep(Drum, 0, 0.35f, 130, 36, 1)
            .Overdrive(2.5f)
            .Echo(0.21f, 0.28f));
        // The first two drones beat six times a second, a whole number per loop, so the throb
        // carries on across the seam.
        RegisterLoop("sniper_charge", 1, track => track
            .Drone(330, 0.4f)
            .Drone(336, 0.3f)
            .Drone(990, 0.08f));
        RegisterOnce("heavy_hit", 0.55f, track => track
            .Sweep(Metal, 0, 0.5f, 260, 190, 0.7f)
            .Burst(0, 0.35f, 3800, 300, 1)
            .Sweep(Drum, 0, 0.2f, 120, 45, 0.9f)
            .Overdrive(2));
        RegisterOnce("bump", 0.35f, track => track
            .Sweep(Drum, 0, 0.25f, 110, 45, 1)
            .Burst(0, 0.25f, 1100, 200, 0.6f)
            .Tone(Metal, 0.01f, 0.2f, 210, 0.25f));
        RegisterOnce("landing", 0.9f, track => track
            .Sweep(Drum, 0, 0.45f, 95, 32, 1.2f)
            .Burst(0, 0.85f, 1500, 120, 0.7f)
            .Tone(Metal, 0.08f, 0.3f, 170, 0.2f)
            .Overdrive(1.6f));
        RegisterOnce("blast", 1.2f, track => Explode(track, debris: 4));
        RegisterOnce("explosion", 2, track => Explode(track, debris: 14));
        // On average 15 crackles a second, each at a pitch varied by Wobble so that they do not
        // sound alike.
        RegisterLoop("fire", 3, track => track
            .Rush(220, 0.5f)
            .Scatter(45, 0, 3, at => track.Tick(at, 0.025f, 2400 + 1200 * track.Wobble(), 0.7f)));
    }

    /// <summary>
    /// The long burst and the drum scale with the track: blast, at 1.2 s, gets 1.18 s and 0.6 s,
    /// and explosion, at 2 s, gets 1.98 s and 1 s. The track must be longer than 0.02 s, or the
    /// burst would have no length. Debris is added after Overdrive, so that its faint metal tones
    /// stay clean.
    /// </summary>
    private static void Explode(Track track, int debris) => track
        .Burst(0, 0.25f, 5000, 800, 0.9f)
        .Burst(0.01f, track.Length - 0.02f, 1400, 50, 1.4f)
        .Sweep(Drum, 0, track.Length / 2, 85, 26, 1.3f)
        .Overdrive(3)
        .Scatter(debris, 0.25f, 0.65f * track.Length, at =>
            track.Tone(Metal, at, 0.15f, 900 + 500 * track.Wobble(), 0.07f));
}
