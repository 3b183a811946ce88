// PENDING
namespace Skidova.Game.MetaModel;

public sealed class PreferencesHolder : Singleton<PreferencesHolder>
{
    public event Action? ReactivePreferenceChanged;

    public float EffectSoundLevel { get; private set; } = 0.5f;

    public float MusicSoundLevel { get; private set; } = 0.5f;

    public bool MuteToggle { get; private set; }

    public void SetMuteToggle(bool value)
    {
        MuteToggle = value;
        ReactivePreferenceChanged?.Invoke();
    }
}
