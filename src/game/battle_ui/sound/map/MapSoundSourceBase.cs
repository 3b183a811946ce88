/*
 * Ties a placed sound to the effects volume: each change rescales the source and calls SetMuted,
 * which subclasses extend to decide when to play. If the sound system or the sound is missing,
 * Init leaves the fields null, and PlaySound then only sets IsPlaying.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A sound of the arena, which follows the player's effects volume.</summary>
public abstract class MapSoundSourceBase : Component
{
    private SoundSystem? soundSystem;
    private SoundData? soundData;
    private PlacedSound? sound;

    public required AudioSource AudioSource { get; init; }

    public required int SoundId { get; init; }

    protected bool IsPlaying { get; private set; }

    protected sealed override void OnFirstFrame() => Init();

    protected sealed override void OnDestroyed() => Deinit();

    protected virtual void Init()
    {
        if (SoundSystem.Instance is not { } system || !system.HasSound(SoundId))
        {
            return;
        }

        (soundSystem, soundData) = (system, ContentManager.Instance.Map.SoundsStorage[SoundId]);
        sound = new PlacedSound(AudioSource, system);
        system.EffectsVolumeChanged += OnVolumeChanged;
        // Applies the present volume by hand, so SetMuted overrides already run during base.Init.
        OnVolumeChanged(system.GetEffectsVolume());
    }

    protected virtual void Deinit() => soundSystem?.EffectsVolumeChanged -= OnVolumeChanged;

    protected virtual void SetMuted(bool isMute)
    {
        if (isMute)
        {
            StopSound();
        }
    }

    protected void PlaySound()
    {
        IsPlaying = true;
        sound?.Play(soundData!);
    }

    protected void StopSound()
    {
        IsPlaying = false;
        sound?.Cancel();
        AudioSource.Stop();
    }

    private void OnVolumeChanged(float volume)
    {
        // A sound volume of 0.5 at an effects volume of 0.4 gives 0.2.
        AudioSource.Volume = soundData!.volume * volume;
        // Runs on each change, so overrides must bear repeated calls with the same value.
        SetMuted(MathUtils.FastApproximately(volume, 0));
    }
}
