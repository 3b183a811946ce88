/*
 * Composes short one-shot clips and registers them under fixed names. Each entry gives
 * RegisterOnce a name, a length in seconds and a callback that chains notes and noises on a Track.
 * The length is a hard end: what a callback mixes beyond it is dropped, and the last 0.03 s fade
 * to silence. Track then scales each clip to one peak, so gains only balance the layers inside a
 * clip, and a lone gain of 1 says nothing about its loudness. Sting and Fanfare hold the patterns
 * that several announcements share.
 */
using static Skidova.Art.Track;
using static Skidova.Art.Voice;

namespace Skidova.Art;

/// <summary>Buttons, rewards and the match's announcements, all in the key of the lobby music.</summary>
public sealed class InterfaceSounds : IResourceSource
{
    public void Register()
    {
        RegisterControls();
        RegisterRewards();
        RegisterAnnouncements();
    }

    private static void RegisterControls()
    {
        RegisterOnce("click", 0.1f, track => track
            .Sweep(Blip, 0, 0.06f, 880, 620, 1)
            .Tick(0, 0.015f, 3000, 0.4f));
        RegisterOnce("tab", 0.15f, track => track.Notes(Blip, 0, 0.04f, 0.07f, 1, 72, 79));
        RegisterOnce("locked", 0.28f, track => track.Notes(Bass, 0, 0.11f, 0.11f, 1, 52, 48));
        RegisterOnce("swipe", 0.26f, track => track.Whoosh(0, 0.22f, 700, 3200, 1));
        RegisterOnce("popup", 0.22f, track => track.Sweep(Keys, 0, 0.18f, 330, 880, 1));
        RegisterOnce("counter_tick", 0.07f, track => track.Notes(Blip, 0, 0, 0.035f, 1, 88));
    }

    private static void RegisterRewards()
    {
        RegisterOnce("reward", 0.8f, track => track.Notes(Bell, 0, 0.07f, 0.55f, 1, 79, 84, 88));
        // The fifth bell starts at 0.08 + 4 * 0.06 = 0.32 s and rings for 0.9 s, so it ends at
        // 1.22 s, just inside the clip. Another note or a wider gap needs a longer clip.
        RegisterOnce("purchase", 1.3f, track => track
            .Tone(Metal, 0, 0.2f, 520, 0.5f)
            .Sweep(Drum, 0, 0.2f, 160, 60, 0.7f)
            .Notes(Bell, 0.08f, 0.06f, 0.9f, 0.4f, 72, 79, 84, 88, 91));
        // The whoosh swells for 40 percent of its 0.6 s, so it peaks at 0.34 s, just as the bells
        // come in.
        RegisterOnce("chest_open", 1.5f, track => track
            .Tone(Metal, 0, 0.15f, 300, 0.6f)
            .Sweep(Drum, 0.12f, 0.25f, 140, 55, 0.9f)
            .Whoosh(0.1f, 0.6f, 500, 4500, 0.3f)
            .Notes(Bell, 0.35f, 0.05f, 0.8f, 0.3f, 72, 76, 79, 84, 88, 91));
        RegisterOnce("medal", 0.9f, track => track
            .Sweep(Drum, 0, 0.18f, 180, 70, 0.8f)
            .Notes(Bell, 0.02f, 0.02f, 0.8f, 0.4f, 76, 83, 88));
        // Echo copies what is mixed before it, so it stands last. The long chord ends at 1.52 s
        // and its third repeat would end at 2 s; the clip cuts that at 1.9 s, where it is down to
        // 0.2 cubed, under a hundredth of the chord.
        RegisterOnce("level_up", 1.9f, track => track
            .Notes(Brass, 0, 0.1f, 0.2f, 0.5f, 60, 64, 67)
            .Notes(Brass, 0.32f, 0, 1.2f, 0.3f, 60, 67, 72, 76)
            .Notes(Bell, 0.32f, 0.08f, 0.8f, 0.2f, 84, 88, 91, 96)
            .Echo(0.16f, 0.2f));
    }

    private static void RegisterAnnouncements()
    {
        RegisterOnce("match_found", 1.2f, track => track
            .Sweep(Drum, 0, 0.35f, 130, 45, 0.9f)
            .Notes(Brass, 0, 0, 0.18f, 0.4f, 57, 64)
            .Notes(Brass, 0.18f, 0, 0.7f, 0.35f, 57, 64, 69)
            .Echo(0.15f, 0.25f));
        RegisterOnce("countdown", 0.3f, track => track.Notes(Blip, 0, 0, 0.26f, 1, 69));
        RegisterOnce("go", 0.9f, track => track.Notes(Brass, 0, 0, 0.85f, 1, 69, 76, 81));
        RegisterOnce("alarm", 0.7f, track => track.Notes(Brass, 0, 0.16f, 0.17f, 1, 77, 71, 77, 71));
        RegisterOnce("ability_ready", 0.4f, track => track.Notes(Keys, 0, 0.06f, 0.3f, 1, 76, 81));
        RegisterOnce("ability_scored", 0.25f, track => track.Notes(Keys, 0, 0, 0.2f, 1, 81));
        RegisterOnce("assist", 0.45f, track => track.Notes(Keys, 0, 0.08f, 0.33f, 1, 72, 76));
        RegisterOnce("frag", 0.7f, track => Sting(track, 69, 76));
        RegisterOnce("multi_frag", 0.9f, track => Sting(track, 69, 72, 76, 81));
        RegisterOnce("streak", 1, track => Sting(track, 64, 69, 71, 76, 81));
        RegisterOnce("victory", 2.6f, track => Fanfare(track, [53, 60, 65, 69], [55, 62, 67, 71], [48, 64, 67, 72]));
        RegisterOnce("defeat", 2.6f, track => Fanfare(track, [50, 57, 62, 65], [40, 56, 59, 64], [33, 52, 57, 60]));
        RegisterOnce("draw", 2.6f, track => Fanfare(track, [53, 60, 65], [53, 60, 67], [43, 55, 62, 67]));
    }

    /// <summary>
    /// Every further note ends 0.08 s later: two need 0.63 s, four 0.79 s and five 0.87 s, and the
    /// caller's clip must be at least that long.
    /// </summary>
    private static void Sting(Track track, params ReadOnlySpan<int> notes) => track
        .Sweep(Drum, 0, 0.2f, 170, 55, 0.8f)
        .Notes(Twang, 0, 0.08f, 0.55f, 0.5f, notes);

    /// <summary>
    /// Each chord starts 0.04 s before the last one ends, so the brass leaves no hole. Drum and
    /// cymbal land with the final chord at 0.68 s.
    /// </summary>
    private static void Fanfare(Track track, int[] first, int[] second, int[] last) => track
        .Notes(Brass, 0, 0, 0.38f, 0.3f, first)
        .Notes(Brass, 0.34f, 0, 0.38f, 0.3f, second)
        .Notes(Brass, 0.68f, 0, 1.6f, 0.3f, last)
        .Sweep(Drum, 0.68f, 0.5f, 110, 45, 0.7f)
        .Tick(0.68f, 1.3f, 6000, 0.15f)
        .Echo(0.17f, 0.22f);
}
