namespace Skidova.Game.BattleUi;

/// <summary>An effect that plays its sound where it is, and fades it out when it ends.</summary>
public abstract class FXSoundBase : FXPoolEffect, IVehicleFX
{
    /// <summary>Effect sounds come from where the effect is. Our sound output has no spread and no Doppler shift,
    /// which leaves both at 0.</summary>
    public const bool UseSpacialBlend = true;
    public const float SpacialSpread = 0;
    public const float DopplerLevel = 0;

    private AudioSource audioSource = null!;
    private PlacedSound? sound;
    private float fadeSpeed;
    private float currentTimeleft;

    public bool IsFading { get; private set; }

    public virtual void Init(int effectId, object? initData)
    {
        IsFading = false;
        if (Container.Sounds is { } sounds
            && ContentManager.Instance.Map.SoundsStorage.GetVoByKey(EffectData.effectSoundId) is { } data)
        {
            sound ??= new PlacedSound(audioSource, sounds);
            sound.Play(data);
        }
    }

    /// <param name="instant">Makes no difference to the sound, which always fades.</param>
    public override void Deactivate(bool instant)
    {
        sound?.Cancel();
        StartFading(ContentManager.Instance.Map.SettingsData.soundSettings.fadeTime);
    }

    protected override void OnCreated() =>
        audioSource = Object.Add(new AudioSource { SpatialBlend = UseSpacialBlend ? 1 : 0 });

    protected override void OnFrame()
    {
        if (!IsFading)
        {
            return;
        }

        audioSource.Volume -= Time.Delta * fadeSpeed;
        currentTimeleft -= Time.Delta;
        if (currentTimeleft < 0)
        {
            IsFading = false;
            audioSource.Volume = 0;
            audioSource.Stop();
        }
    }

    /// <param name="fadeTime">Seconds; 0 or less stops the sound on the next frame.</param>
    private void StartFading(float fadeTime)
    {
        fadeSpeed = fadeTime > 0 ? audioSource.Volume / fadeTime : 0;
        currentTimeleft = fadeTime;
        IsFading = true;
    }
}
