/*
 * Composes a seamless loop of sixteen bars and registers it as lobby_theme. Bars is the score, and
 * Compose walks it twice for each layer: PlayHarmony lays down pad, arpeggio and tune, then
 * PlayRhythm adds bass and drums. The bar number picks its row by remainder, and numbers from
 * Bars.Length on also bring in the tune.
 */
using static Skidova.Art.Voice;

namespace Skidova.Art;

/// <summary>An easy desert groove in A minor: eight bars of rhythm, then the same eight under a guitar tune.</summary>
public sealed class LobbyMusic : IResourceSource
{
    /// <summary>
    /// At 96 beats a minute an eighth lasts 60 / 96 / 2 = 0.3125 s, so a bar takes 2.5 s and the
    /// whole loop 40 s.
    /// </summary>
    private const float Eighth = 60f / 96 / 2;
    private const float Bar = 8 * Eighth;
    private const int Verses = 2;
    private const int Rest = 0;

    /// <summary>For each bar: the bass note, the chord, and the tune in eighths.</summary>
    private static readonly (int Root, int[] Chord, int[] Tune)[] Bars =
    [
        (45, [57, 60, 64], [69, Rest, Rest, 72, 76, Rest, 74, 72]),
        (41, [57, 60, 65], [69, Rest, Rest, Rest, Rest, Rest, 67, 69]),
        (48, [55, 60, 64], [72, Rest, Rest, 76, 79, Rest, 76, 72]),
        (43, [55, 59, 62], [74, Rest, Rest, Rest, Rest, Rest, 72, 74]),
        (45, [57, 60, 64], [76, Rest, Rest, 81, 79, Rest, 76, 74]),
        (41, [57, 60, 65], [72, Rest, Rest, 69, 72, Rest, 74, Rest]),
        (38, [57, 62, 65], [77, Rest, 76, 74, Rest, Rest, 72, Rest]),
        (40, [56, 59, 64], [71, Rest, Rest, Rest, 68, Rest, Rest, Rest]),
    ];

    /// <summary>
    /// Indexes into a bar's chord, one for each eighth. Every chord therefore needs at least three
    /// notes, and no tune may have more than eight steps.
    /// </summary>
    private static readonly int[] Arpeggio = [0, 2, 1, 2, 0, 2, 1, 2];

    /// <summary>
    /// The lengths add up to the eight eighths of a bar, and each note starts where the one before
    /// it ends. The interval is in semitones above the root: 45 + 7 = 52 in the first bar.
    /// </summary>
    private static readonly (int Step, int Interval, int Steps)[] BassLine =
        [(0, 0, 3), (3, 0, 2), (5, 7, 1), (6, 0, 2)];

    public void Register() => Track.RegisterLoop("lobby_theme", Verses * Bars.Length * Bar, Compose);

    private static void Compose(Track track)
    {
        var bars = Enumerable.Range(0, Verses * Bars.Length).ToList();
        bars.ForEach(bar => PlayHarmony(track, bar));

        // The echo comes before the bass and the drums, which it would only muddy.
        track.Echo(1.5f * Eighth, 0.3f);
        bars.ForEach(bar => PlayRhythm(track, bar));
    }

    private static void PlayHarmony(Track track, int bar)
    {
        var (_, chord, tune) = Bars[bar % Bars.Length];
        var withTune = bar >= Bars.Length;
        // The pad outlasts its bar by 0.75 s, so that it covers the slow attack of the next one.
        // The last pad runs on into the first bar of the loop.
        track.Notes(Pad, bar * Bar, 0, 1.3f * Bar, 0.07f, chord);
        for (var step = 0; step < tune.Length; step++)
        {
            var at = bar * Bar + step * Eighth;
            track.Notes(Keys, at, 0, 0.5f, withTune ? 0.06f : 0.11f, chord[Arpeggio[step]] + 12);
            if (withTune && tune[step] != Rest)
            {
                // A note sounds through the rests behind it. The opening 69 has two, so it holds
                // for three eighths and 0.6 s of tail, about 1.54 s. The count stops at the end of
                // the bar, which is why each tune starts with a note.
                var held = 1 + tune.Skip(step + 1).TakeWhile(note => note == Rest).Count();
                track.Notes(Twang, at, 0, held * Eighth + 0.6f, 0.24f, tune[step]);
            }
        }
    }

    private static void PlayRhythm(Track track, int bar)
    {
        var start = bar * Bar;
        var root = Bars[bar % Bars.Length].Root;
        foreach (var (step, interval, steps) in BassLine)
        {
            track.Notes(Bass, start + step * Eighth, 0, steps * Eighth, 0.26f, root + interval);
        }

        for (var step = 0; step < 8; step++)
        {
            var at = start + step * Eighth;
            track.Tick(at, 0.07f, 6000, step % 2 == 0 ? 0.04f : 0.07f);
            if (step is 0 or 3 or 4)
            {
                track.Sweep(Drum, at, 0.22f, 110, 42, step == 3 ? 0.25f : 0.42f);
            }
            else if (step is 2 or 6)
            {
                track.Tick(at, 0.2f, 2200, 0.2f).Sweep(Drum, at, 0.1f, 210, 160, 0.16f);
            }
        }
    }
}
