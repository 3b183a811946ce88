/*
 * Builds scene objects in which the audio source is shared with the component that plays it. Local
 * sets SpatialBlend to 1 and passes range as MaxDistance, from which MapSoundSource also takes its
 * trigger radius.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Ready-made sound objects to place in an arena.</summary>
public static class MapSounds
{
    public static SceneObject Ambient(int soundId) => new SceneObject("Ambient sound")
        .With(new AudioSource(), out var source)
        .With(new MapAmbientSoundSource { AudioSource = source, SoundId = soundId });

    public static SceneObject Local(int soundId, float range) => new SceneObject("Local sound")
        .With(new AudioSource { SpatialBlend = 1, MaxDistance = range }, out var source)
        .With(new MapSoundSource { AudioSource = source, SoundId = soundId });
}
