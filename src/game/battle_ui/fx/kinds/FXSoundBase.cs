namespace Skidova.Game.BattleUi;

/// <summary>An effect that plays its sound where it is, and fades it out when it ends.</summary>
public abstract class FXSoundBase : FXPoolEffect, IVehicleFX
{
    private AudioSource audioSource = null!;
    private PlacedSound? sound;
    private float fadeSpeed;

    public virtual void Init(int effectId, object? initData)
    {
        fadeSpeed = 0;
        if (Container.Sounds is { } sounds
            && ContentManager.Instance.Map.SoundsStorage.GetVoByKey(EffectData.effectSoundId) is { } data)
        {
            sound ??= new PlacedSound(audioSource, sounds);
            sound.Play(data);
        }
    }

    public override void Deactivate(bool instant)
    {
        sound?.Cancel();
        if (audioSource.IsPlaying)
        {
            var fadeTime = ContentManager.Instance.Map.SettingsData.soundSettings.fadeTime;
            fadeSpeed = MathF.Max(audioSource.Volume, 0.01f) / MathF.Max(fadeTime, 0.01f);
        }
    }

    protected override void OnCreated() => audioSource = Object.Add(new AudioSource { SpatialBlend = 1 });

    protected override void OnFrame()
    {
        if (fadeSpeed > 0)
        {
            audioSource.Volume -= fadeSpeed * Time.Delta;
            if (audioSource.Volume <= 0)
            {
                fadeSpeed = 0;
                audioSource.Stop();
            }
        }
    }
}
