namespace Skidova.Game.Ui;

/// <summary>Plays the sound that the content gives its effect, if there is one.</summary>
public class UISoundEffect : UIEffectBase
{
    private SoundHandler? soundHandler;

    public override void Init(object? initData = null)
    {
        if (EffectData is { } effect && SoundSystem.Instance.HasSound(effect.effectSoundId))
        {
            soundHandler = SoundSystem.Instance.GetSoundHandler(effect.effectSoundId);
            soundHandler.Play();
        }
    }

    public override void DeInit() => soundHandler?.Stop();
}
