namespace Skidova.Game.BattleUi;

/// <summary>Plays the content's sounds on an audio source that stands in the world.</summary>
public sealed class PlacedSound(AudioSource source, SoundSystem soundSystem)
{
    private SoundData? wanted;

    /// <summary>Plays one of the sound's clips, as soon as it is loaded.</summary>
    public void Play(SoundData sound)
    {
        if (sound.clipSharedResourceIds is not { Count: > 0 } clips)
        {
            return;
        }

        wanted = sound;
        var clipId = clips[Rng.Range(0, clips.Count)];
        if (soundSystem.AudioManager.GetAudioClip(clipId) is { } clip)
        {
            PlayInternal(clip);
        }
        else
        {
            soundSystem.AudioManager.LoadClipAsync(clipId)
                .Done(PlayInternal, error => Log.Default.LogError("Error loading sound {0}", error));
        }
    }

    /// <summary>Keeps a clip that is still loading from starting: a loop would play on for good.</summary>
    public void Cancel() => wanted = null;

    private void PlayInternal(AudioClip clip)
    {
        if (wanted is null)
        {
            return;
        }

        source.Volume = wanted.volume * soundSystem.GetEffectsVolume();
        (source.Pitch, source.Loop) = (wanted.pitch, wanted.looped);
        if (!source.IsPlaying || wanted.interruptible)
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
