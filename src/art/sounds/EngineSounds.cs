/*
 * Mixes a two-second loop for each entry in Motors and registers it under engine_ and the motor's
 * name. Register hands Track a callback, and Run fills the clip from it in layers: a falling thump
 * and a crackle for every shot, harmonics of the firing rate, and a whine at fourteen times that
 * rate. The shot counter is local to Run, so clips share no state.
 */
namespace Skidova.Art;

/// <summary>The engine loops. The game bends their pitch with the throttle.</summary>
public sealed class EngineSounds : IResourceSource
{
    private const float Seconds = 2;
    private const int Harmonics = 6;

    private static readonly Motor[] Motors =
    [
        new("buggy", Cycles: 17, Exhaust: 260, Rasp: 0.5f, Whine: 0, [1, 0.7f, 0.9f, 0.6f]),
        new("truck", Cycles: 7, Exhaust: 120, Rasp: 0.6f, Whine: 0.015f, [1, 0.8f, 0.9f, 0.7f, 0.95f, 0.75f]),
        new("racer", Cycles: 16, Exhaust: 380, Rasp: 0.2f, Whine: 0.04f, [1, 0.9f, 0.95f, 1, 0.9f, 0.85f]),
        new("van", Cycles: 13, Exhaust: 170, Rasp: 0.35f, Whine: 0, [1, 0.85f, 0.7f, 0.9f]),
        new("muscle", Cycles: 8, Exhaust: 150, Rasp: 0.3f, Whine: 0.01f, [1, 0.5f, 0.9f, 1, 0.45f, 0.8f, 0.55f, 0.7f]),
        new("pickup", Cycles: 8, Exhaust: 190, Rasp: 0.45f, Whine: 0, [1, 0.6f, 0.85f, 0.6f, 0.9f, 0.5f]),
    ];

    public void Register()
    {
        foreach (var motor in Motors)
        {
            Track.RegisterLoop($"engine_{motor.Name}", Seconds, track => Run(motor, track));
        }
    }

    private static void Run(Motor motor, Track track)
    {
        // The buggy fires 17 * 4 = 68 times a second, so 136 times in the loop. That is 34 whole
        // turns through its four cylinders, so the uneven pattern carries on across the seam; a
        // broken turn would make it stumble there.
        var firingRate = motor.Cycles * motor.Cylinders.Length;
        var fired = 0;
        track.Repeat((int)(firingRate * Seconds), at =>
        {
            var strength = motor.Cylinders[fired++ % motor.Cylinders.Length] * (1 + 0.12f * track.Wobble());
            track.Sweep(Voice.Drum, at, 0.035f, motor.Exhaust, 0.6f * motor.Exhaust, strength);
            track.Tick(at, 0.02f, 5 * motor.Exhaust, motor.Rasp * strength);
        });
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            track.Drone(harmonic * firingRate, 0.3f / harmonic);
        }

        // Overdrive squashes only what is already mixed, so it has to follow the shots, the
        // harmonics and the whine.
        track.Drone(14 * firingRate, motor.Whine).Overdrive(1.8f);
    }

    /// <param name="Cycles">How often each cylinder fires in a second.</param>
    /// <param name="Exhaust">The frequency at which the pipe rings.</param>
    /// <param name="Cylinders">The strength of each. Uneven ones make the engine burble.</param>
    private sealed record Motor(string Name, int Cycles, float Exhaust, float Rasp, float Whine, float[] Cylinders);
}
