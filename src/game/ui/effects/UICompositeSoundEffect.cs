/*
 * Throws before anything plays if the effect's sound is unknown to the sound system; without
 * effect data, the check is passed over.
 */
namespace Skidova.Game.Ui;

/// <summary>A sound effect that insists on its sound.</summary>
public sealed class UICompositeSoundEffect : UISoundEffect
{
    public override void Init(object? initData = null)
    {
        if (EffectData is { } effect && !SoundSystem.Instance.HasSound(effect.effectSoundId))
        {
            throw new KeyNotFoundException(
                $"No SoundData data found for soundId = {effect.effectSoundId}, effectId = {EffectId}.");
        }

        base.Init(initData);
    }
}
