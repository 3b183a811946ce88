/*
 * Finds the sound's channel and first clip in the content, and counts it as heard only while that
 * channel's source is playing that very clip.
 */
using Skidova.Content;
using Skidova.Game.BattleUi;

namespace Skidova.Game.Tests;

/// <summary>Tells which of the content's sounds is being heard.</summary>
internal static class PlayingSounds
{
    public static bool IsPlaying(this AudioManager audio, int soundId)
    {
        var sound = ContentManager.Instance.Map.SoundsStorage[soundId];
        var source = audio.GetAudioSource(sound.channel);
        return source.IsPlaying && source.Clip == audio.GetAudioClip(sound.clipSharedResourceIds[0]);
    }
}
