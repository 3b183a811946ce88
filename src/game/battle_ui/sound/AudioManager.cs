/*
 * Keeps one audio source for each channel id, made at the first request, and every clip loaded
 * through it by clip id. Callers try GetAudioClip first and fall back on LoadClipAsync, which
 * fills the cache for the next time. Init must run before any source is requested, as it creates
 * the factory.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Owns the audio source of each channel, and the clips that have been loaded.</summary>
public sealed class AudioManager(AudioManagerLinksHolder audioManagerLinksHolder) : ISubsystem
{
    public const string AudioSourceNamePostfix = "_audio_channel";

    private readonly Dictionary<string, AudioSource> audioSourcesCache = [];
    private readonly Dictionary<int, AudioClip> audioClipsCache = [];
    private AudioSourceFactory audioSourceFactory = null!;

    public void Init(ISubsystemProvider subsystemProvider) => audioSourceFactory =
        new AudioSourceFactory(audioManagerLinksHolder.SourceTemplate, audioManagerLinksHolder.FreeAudioSourceAnchor);

    public void Deinit()
    {
        ReleaseAllAudioSources();
        ReleaseAllAudioClips();
    }

    public AudioSource GetAudioSource(string channelId)
    {
        if (!audioSourcesCache.TryGetValue(channelId, out var source))
        {
            audioSourcesCache[channelId] = source = audioSourceFactory.CreateAudioSource();
            // The channel "ui_music" gives an object named "ui_music_audio_channel".
            source.Object.Name = channelId + AudioSourceNamePostfix;
        }

        return source;
    }

    public Promise<AudioClip> LoadClipAsync(int clipId) =>
        SharedResourceHelper.Instance.GetSharedResourceAsync<AudioClip>(clipId).Select(clip =>
        {
            // Two loads of one clip can overlap; TryAdd keeps the first result, where Add would
            // throw on the second.
            audioClipsCache.TryAdd(clipId, clip);
            return clip;
        });

    /// <summary>Null until the clip has been loaded.</summary>
    public AudioClip? GetAudioClip(int clipId) => audioClipsCache.GetValueOrDefault(clipId);

    /// <summary>
    /// A SoundHandler keeps the source it was given, so it needs ResetSound to get a new one after
    /// this.
    /// </summary>
    public void ReleaseAllAudioSources()
    {
        foreach (var source in audioSourcesCache.Values)
        {
            AudioSourceFactory.DestroyAudioSource(source);
        }

        audioSourcesCache.Clear();
    }

    /// <summary>
    /// Only forgets the clips, so the next play of each asks for it again.
    /// </summary>
    public void ReleaseAllAudioClips() => audioClipsCache.Clear();
}
