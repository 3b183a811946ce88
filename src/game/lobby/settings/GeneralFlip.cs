/*
 * Runs the sound, quality and effects page. OnInit loads the stored preferences into the controls,
 * sound changes go to the model while the window is open, and DeInit writes the controls back and
 * saves. Because DeInit stores whatever the controls show, Apply saves nothing: it only moves the
 * snapshot that Cancel returns to. Reset and Cancel share Show, one with the defaults and the
 * other with the snapshot.
 */
namespace Skidova.Game.Lobby;

/// <summary>Sound, quality and effects. A change is heard at once and stored when the window goes.</summary>
public sealed class GeneralFlip : LobbyFlip<SettingsWindowModel>
{
    private static readonly Parameters Defaults = new(
        PreferencesHolder.QualityLevelDefault,
        Effects: true,
        Muted: false,
        PreferencesHolder.EffectSoundLevelDefault,
        PreferencesHolder.MusicSoundLevelDefault);

    private Parameters parametersSnapshot;

    public required Slider QualitySlider { get; init; }

    public required ToggleWidget EffectToggle { get; init; }

    /// <summary>On means muted.</summary>
    public required ToggleWidget SoundLevelToggle { get; init; }

    public required Slider EffectLevelSlider { get; init; }

    public required Slider MusicLevelSlider { get; init; }

    public required Image EffectLevelSliderImage { get; init; }

    public required Image MusicLevelSliderImage { get; init; }

    public required Button ResetButton { get; init; }

    public required Button CancelButton { get; init; }

    public required Button ApplyButton { get; init; }

    private PreferencesHolder Stored => Model.Preferences;

    public override void DeInit()
    {
        // The toggles are shut down first and IsOn is read below, so their state has to outlast
        // their DeInit.
        EffectToggle.DeInit();
        SoundLevelToggle.DeInit();
        // The slider gives a float, so it is rounded before the cast: 1.9999 is stored as 2, where
        // the cast alone would give 1.
        Stored.QualityLevel = (int)MathF.Round(QualitySlider.Value);
        Stored.EffectToggle = EffectToggle.IsOn;
        Stored.MuteToggle = SoundLevelToggle.IsOn;
        Stored.EffectSoundLevel = EffectLevelSlider.Value;
        Stored.MusicSoundLevel = MusicLevelSlider.Value;
        Stored.SaveData();
        ResetButton.Clicked -= Reset;
        CancelButton.Clicked -= Cancel;
        ApplyButton.Clicked -= TakeSnapshot;
        EffectLevelSlider.ValueChanged -= Model.SetEffectSoundLevel;
        MusicLevelSlider.ValueChanged -= Model.SetMusicSoundLevel;
        SoundLevelToggle.StateChanged -= OnSoundStateChanged;
    }

    protected override void OnInit()
    {
        // Subscribed before the toggle is loaded, so that a change raised by its Init also reaches
        // the sliders and icons.
        SoundLevelToggle.StateChanged += OnSoundStateChanged;
        QualitySlider.Value = Stored.QualityLevel;
        EffectToggle.Init(Stored.EffectToggle);
        SoundLevelToggle.Init(Stored.MuteToggle);
        EffectLevelSlider.Value = Stored.EffectSoundLevel;
        MusicLevelSlider.Value = Stored.MusicSoundLevel;
        ResetButton.Clicked += Reset;
        CancelButton.Clicked += Cancel;
        ApplyButton.Clicked += TakeSnapshot;
        // The level handlers come after the sliders are filled, so loading the stored levels does
        // not send them back to the model.
        EffectLevelSlider.ValueChanged += Model.SetEffectSoundLevel;
        MusicLevelSlider.ValueChanged += Model.SetMusicSoundLevel;
        // Taken last, when the controls hold the stored values, so Cancel without an earlier Apply
        // returns to the state the page opened with.
        TakeSnapshot();
    }

    private void OnSoundStateChanged(bool muted)
    {
        // Muting locks both sliders and greys their icons but leaves the levels alone, so unmuting
        // finds the same volumes.
        EffectLevelSlider.Interactable = MusicLevelSlider.Interactable = !muted;
        EffectLevelSliderImage.Color = MusicLevelSliderImage.Color = muted ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        Model.SetMuteToggle(muted);
    }

    private void TakeSnapshot() => parametersSnapshot = new Parameters(
        QualitySlider.Value, EffectToggle.IsOn, SoundLevelToggle.IsOn, EffectLevelSlider.Value, MusicLevelSlider.Value);

    private void Reset() => Show(Defaults);

    private void Cancel() => Show(parametersSnapshot);

    /// <summary>
    /// Changes the controls only. Sound reaches the model from here through their change events,
    /// and the preferences are written in DeInit.
    /// </summary>
    private void Show(Parameters parameters)
    {
        QualitySlider.Value = parameters.Quality;
        EffectToggle.SetToggle(parameters.Effects);
        SoundLevelToggle.SetToggle(parameters.Muted);
        EffectLevelSlider.Value = parameters.EffectLevel;
        MusicLevelSlider.Value = parameters.MusicLevel;
    }

    private readonly record struct Parameters(
        float Quality, bool Effects, bool Muted, float EffectLevel, float MusicLevel);
}
