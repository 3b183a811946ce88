namespace Skidova.Game.BattleUi;

/// <summary>Makes the audio sources of the channels.</summary>
public sealed class AudioSourceFactory(Template<AudioSource> template, Transform freeAudioSourceAnchor)
{
    public static void DestroyAudioSource(AudioSource source) => source.Object.Destroy();

    public AudioSource CreateAudioSource() => template.Instantiate(freeAudioSourceAnchor);
}
