/*
 * Holds the player's settings in memory, reads and writes them through the device's preference
 * store, and answers questions about tutorial progress from the client-only records. ContentInit
 * should run before RefreshData, since the defaults it takes from the content are the fallbacks
 * for settings never stored. Property changes and the Set methods for sound touch memory only;
 * SaveData writes everything and then announces it. The tutorial members need InjectGameplayModel
 * first, and their marks are sent to the server by SaveClientFields, not by SaveData.
 */
namespace Skidova.Game.MetaModel;

/// <summary>
/// The settings kept on this device. The interface also asks it which meta tutorials are done, although those marks
/// live in the tutorial record on the server.
/// </summary>
public sealed class PreferencesHolder : Singleton<PreferencesHolder>
{
    public const string SoftTutorialPostfix = "SoftTutorialCompleted";
    public const string SoftTutorialIntroPostfix = "SoftTutorialIntroCompleted";
    public const float EffectSoundLevelDefault = 0.5f;
    public const float MusicSoundLevelDefault = 0.5f;
    public const int QualityLevelDefault = 1;
    public const bool EffectToggleDefault = true;
    public const bool MuteToggleDefault = false;
    public const bool GPToggleDefault = false;
    public const bool FBToggleDefault = false;

    private const string CameraSpeedKey = "cameraSpeed";
    private const string QualityLevelKey = "qualityLevel";
    /// <summary>
    /// The car whose control settings supply the default for the drive joystick, whichever car the
    /// player uses.
    /// </summary>
    private const int ReferenceCarId = 2;

    private GameplayModel? gameplayModel;

    /// <summary>The settings were saved.</summary>
    public event Action? PreferenceChanged;

    /// <summary>A volume or the mute switch is being changed and should be heard at once.</summary>
    public event Action? ReactivePreferenceChanged;

    /// <summary>
    /// 200 holds only until ContentInit replaces it with the content's value.
    /// </summary>
    public float CameraSpeedDefault { get; private set; } = 200;

    public bool CameraJoystickFixedToggleDefault { get; private set; }

    public bool DriveJoystickFixedToggleDefault { get; private set; }

    public float CameraSpeed { get; set; } = 200;

    public float EffectSoundLevel { get; set; } = EffectSoundLevelDefault;

    public float MusicSoundLevel { get; set; } = MusicSoundLevelDefault;

    public int QualityLevel { get; set; } = QualityLevelDefault;

    public bool CameraJoystickFixedToggle { get; set; }

    public bool DriveJoystickFixedToggle { get; set; }

    public bool EffectToggle { get; set; } = EffectToggleDefault;

    public bool MuteToggle { get; set; }

    public bool GPToggle { get; set; }

    public bool FBToggle { get; set; }

    /// <summary>
    /// The level limit is inclusive: with a limit of 3, a player at level 3 is still in the
    /// tutorial and one at level 4 is not, even if it was never completed.
    /// </summary>
    public bool HardTutorialActive =>
        ContentManager.Instance.Map.SettingsData.commonSettings is { showMetaTutorial: true } settings
        && Hub.PlayerModel.Profile.Level <= settings.metaTutorialLimitLevel
        && !Tutorial.hardTutorialCompleted;

    private GameplayModel Hub => Check.EnsureNotNull(gameplayModel);

    private TutorialController Tutorial => Hub.ClientOnlyFields.TutorialController;

    public void InjectGameplayModel(GameplayModel gameplayModel) => this.gameplayModel = gameplayModel;

    /// <summary>Takes the defaults that the content decides.</summary>
    public void ContentInit()
    {
        var content = ContentManager.Instance.Map;
        var camera = content.GameSettingsStorage.GetVoByKey("sideJoystickSettings")?.gameSettings;
        var drive = content.ControlsSettingsStorage.GetControlsSettingsDataByCarId(ReferenceCarId);
        // A parameter missing from the content is logged and read as 0, so the camera speed
        // default becomes 0 and a joystick counts as not fixed.
        CameraSpeedDefault = Parameter(camera, "cameraActiveReturnSpeed");
        CameraJoystickFixedToggleDefault = IsFixed(camera);
        DriveJoystickFixedToggleDefault = IsFixed(drive.driveJoystockSettings);
    }

    public void RefreshData()
    {
        CameraSpeed = Preferences.GetFloat(CameraSpeedKey, CameraSpeedDefault);
        EffectSoundLevel = Preferences.GetFloat("EffectSoundLevel", EffectSoundLevelDefault);
        MusicSoundLevel = Preferences.GetFloat("MusicSoundLevel", MusicSoundLevelDefault);
        QualityLevel = Preferences.GetInt(QualityLevelKey, QualityLevelDefault);
        CameraJoystickFixedToggle = GetBool("CameraJoystickFixedToggle", CameraJoystickFixedToggleDefault);
        DriveJoystickFixedToggle = GetBool("DriveJoystickFixedToggle", DriveJoystickFixedToggleDefault);
        EffectToggle = GetBool("EffectToggle", EffectToggleDefault);
        MuteToggle = GetBool("MuteToggle", MuteToggleDefault);
        GPToggle = GetBool("GPToggle", GPToggleDefault);
        FBToggle = GetBool("FBToggle", FBToggleDefault);
    }

    public void SaveData()
    {
        Preferences.SetFloat(CameraSpeedKey, CameraSpeed);
        Preferences.SetFloat("EffectSoundLevel", EffectSoundLevel);
        Preferences.SetFloat("MusicSoundLevel", MusicSoundLevel);
        Preferences.SetInt(QualityLevelKey, QualityLevel);
        SetBool("CameraJoystickFixedToggle", CameraJoystickFixedToggle);
        SetBool("DriveJoystickFixedToggle", DriveJoystickFixedToggle);
        SetBool("EffectToggle", EffectToggle);
        SetBool("MuteToggle", MuteToggle);
        SetBool("GPToggle", GPToggle);
        SetBool("FBToggle", FBToggle);
        // Raised after the last write, so a handler that reads the store finds the new values.
        PreferenceChanged?.Invoke();
    }

    /// <summary>Empties the whole preference store, the login data included.</summary>
    public void Clear()
    {
        Preferences.DeleteAll();
        // With the store empty, each setting falls back to its default. Neither change event is
        // raised here, so a screen that shows the settings has to be refreshed by the caller.
        RefreshData();
    }

    /// <summary>
    /// Meant for a slider in motion: listeners hear the new level at once, but it is lost on the
    /// next RefreshData unless SaveData stores it.
    /// </summary>
    public void SetEffectSoundLevel(float level)
    {
        EffectSoundLevel = level;
        ReactivePreferenceChanged?.Invoke();
    }

    public void SetMusicSoundLevel(float level)
    {
        MusicSoundLevel = level;
        ReactivePreferenceChanged?.Invoke();
    }

    public void SetMuteToggle(bool muted)
    {
        MuteToggle = muted;
        ReactivePreferenceChanged?.Invoke();
    }

    /// <summary>Always true during the hard tutorial, which no soft one may interrupt.</summary>
    public bool IsSoftTutorialCompletedFor(UIWindowType windowType, string? variationPostfix) =>
        HardTutorialActive
        || Tutorial.metaTutorialSoftSteps.Contains($"{windowType}{variationPostfix}{SoftTutorialPostfix}");

    /// <summary>
    /// The mark has to be composed exactly as in the matching check. A null variation adds nothing,
    /// so the window type is followed directly by the postfix. Changing any piece of the text would
    /// make marks already stored on the server go unrecognised.
    /// </summary>
    public void SetSoftTutorialCompletedFor(UIWindowType windowType, string? variationPostfix) =>
        Mark(Tutorial.metaTutorialSoftSteps, $"{windowType}{variationPostfix}{SoftTutorialPostfix}");

    /// <inheritdoc cref="IsSoftTutorialCompletedFor"/>
    public bool IsSoftTutorialIntroCompletedFor(UIWindowType windowType, string? variationPostfix) =>
        HardTutorialActive
        || Tutorial.metaTutorialIntroSteps.Contains($"{windowType}{variationPostfix}{SoftTutorialIntroPostfix}");

    public void SetSoftTutorialIntroCompletedFor(UIWindowType windowType, string? variationPostfix) =>
        Mark(Tutorial.metaTutorialIntroSteps, $"{windowType}{variationPostfix}{SoftTutorialIntroPostfix}");

    /// <summary>
    /// Looks up this one step by its name; unlike the soft checks, it is not affected by
    /// HardTutorialActive.
    /// </summary>
    public bool IsHardTutorialCompletedFor(string briefName) => Tutorial.metaTutorialHardSteps.Contains(briefName);

    public void SetHardTutorialCompletedFor(string briefName) => Mark(Tutorial.metaTutorialHardSteps, briefName);

    /// <summary>
    /// Ends HardTutorialActive, after which the soft checks answer from their own marks instead of
    /// always true.
    /// </summary>
    public void SetHardTutorialCompleted() => Tutorial.hardTutorialCompleted = true;

    /// <summary>Stores the tutorial marks, which their setters change in memory only.</summary>
    public Promise SaveClientFields() => Hub.ClientOnlyFields.SaveTutorialController();

    private static void Mark(List<string> marks, string mark)
    {
        // Keeps a mark from being listed twice, as the lists are stored as they stand and a step
        // may be completed repeatedly.
        if (!marks.Contains(mark))
        {
            marks.Add(mark);
        }
    }

    /// <summary>
    /// Flags are stored as integers, and just 1 reads as true; a stored 2 would be false.
    /// </summary>
    private static bool GetBool(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The content gives the switch as a float, so it is compared with 1 within a small tolerance:
    /// 0.5 is not fixed.
    /// </summary>
    private static bool IsFixed(Dictionary<string, float>? joystick) =>
        MathUtils.FastApproximately(Parameter(joystick, "fixed"), 1, 1e-6f);

    private static float Parameter(Dictionary<string, float>? group, string id)
    {
        // A missing group and a missing id are treated alike, so callers can pass the result of a
        // failed lookup.
        if (group is not null && group.TryGetValue(id, out var value))
        {
            return value;
        }

        Log.Default.LogError("Gameplay parameter with ID '{0}' not found.", id);
        return 0;
    }
}
