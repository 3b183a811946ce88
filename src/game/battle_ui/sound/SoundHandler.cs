/*
 * Plays sounds on a channel's audio source, loading a clip first if it isn't cached. ResetSound
 * must come before anything else, since it sets both the sound and the source. Play picks a clip
 * at random and starts following the player's volume settings, and Stop ends both the sound and
 * the following.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Plays on one channel whichever sound was last asked for there, at the player's volume.</summary>
public sealed class SoundHandler(AudioManager audioManager)
{
    public const string MusicSoundChannel = "ui_music";
    public const string EffectSoundChannel = "ui_effect";
    public const string CommonSoundChannel = "ui_common";

    private SoundData audioData = null!;
    private AudioSource audioSource = null!;
    private bool isFollowing;

    /// <summary>
    /// Leaves a sound that is already playing untouched; the new data takes effect with the next
    /// Play or volume change.
    /// </summary>
    public void ResetSound(SoundData sound) =>
        (audioData, audioSource) = (sound, audioManager.GetAudioSource(sound.channel));

    public void Play()
    {
        // Subscribes once however often Play is called, so that the single removal in Stop is
        // enough.
        if (!isFollowing)
        {
            isFollowing = true;
            PreferencesHolder.Instance.ReactivePreferenceChanged += ApplyVolume;
        }

        var clipId = GetRandomClip();
        if (audioManager.GetAudioClip(clipId) is { } clip)
        {
            PlayInternal(clip);
        }
        else
        {
            audioManager.LoadClipAsync(clipId).Done(PlayInternal, ErrorHandler);
        }
    }

    /// <summary>Stops the channel, whatever it plays.</summary>
    public void Stop()
    {
        isFollowing = false;
        PreferencesHolder.Instance.ReactivePreferenceChanged -= ApplyVolume;
        audioSource.Stop();
    }

    public void ModifyChannelPitch(float pitch) => audioSource.Pitch = pitch;

    public float ApplyVolumeFilter(float volume)
    {
        var preferences = PreferencesHolder.Instance;
        // Only the music channel obeys the music level. With a level of 0.8, a sound of volume 0.5
        // plays at 0.4, or at 0 when muted.
        var level = audioData.channel == MusicSoundChannel ? preferences.MusicSoundLevel : preferences.EffectSoundLevel;
        return preferences.MuteToggle ? 0 : level * volume;
    }

    private static void ErrorHandler(Exception exception) => Log.Default.LogError("{0}", exception);

    private int GetRandomClip() =>
        audioData.clipSharedResourceIds is { Count: > 0 } clips ? clips[Rng.Range(0, clips.Count)] : -1;

    private void ApplyVolume() => audioSource.Volume = ApplyVolumeFilter(audioData.volume);

    /// <summary>
    /// Reached at once for a cached clip, or later when the load completes. A sound that isn't
    /// interruptible leaves a busy channel alone.
    /// </summary>
    private void PlayInternal(AudioClip clip)
    {
        // A clip that was still loading at Stop must not start: a loop would play on for good.
        if (!isFollowing || (audioSource.IsPlaying && !audioData.interruptible))
        {
            return;
        }

        ApplyVolume();
        (audioSource.Pitch, audioSource.Loop, audioSource.SpatialBlend) = (audioData.pitch, audioData.looped, 0);
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
