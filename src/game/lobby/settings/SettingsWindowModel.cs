/*
 * Serves the settings pages with preferences, languages, support, web links and the exit from a
 * match. Languages are passed around as indices into one list built with the model, so the
 * drop-down and SetLanguage mean the same entry. An answer from the support desk goes through
 * RefreshSupportNotification, which keeps it for OpenHelpCenter and passes it to the badges.
 */
namespace Skidova.Game.Lobby;

/// <summary>What the settings pages share: preferences, languages, support and the way out of a match.</summary>
public sealed class SettingsWindowModel(ISubsystemProvider provider)
{
    private readonly ZenDeskSystem supportDesk = provider.GetSubsystem<ZenDeskSystem>();
    private readonly PlayerProfileModel profile = provider.GetSubsystem<GameplayModel>().PlayerModel.Profile;
    private readonly CommonSettings settings = ContentManager.Instance.Map.SettingsData.commonSettings;
    /// <summary>
    /// OfType drops a language whose lookup yields null or another type. If the second of three has
    /// no data, the first and third stand at 0 and 1, so these indices are not those of
    /// AvailableLanguages.
    /// </summary>
    private readonly List<LocalizationLanguage> availableLanguages =
    [
        .. LocalizationSystem.Instance.AvailableLanguages
            .Select(pair => ContentManager.Instance.Map.LocalizationStorage.GetVoByKey(pair.languageIndex))
            .OfType<LocalizationData>()
            .Select(item => item.language),
    ];

    private bool isNotificationsActive;

    /// <summary>Whether the support desk has news for the player.</summary>
    public event Action<bool>? NotificationStateChanged;

    public ISubsystemProvider SubsystemProvider => provider;

    public PreferencesHolder Preferences => PreferencesHolder.Instance;

    public ulong PlayerId => (ulong)profile.Id;

    public string ObjectId => profile.ObjectId.HexString;

    public string GameVersion => Device.ApplicationVersion;

    public void DeInit() => Preferences.SaveData();

    public List<string> GetAvailableLanguages() => availableLanguages.ConvertAll(language => $"{language}");

    public int GetDefaultLanguageIndex() =>
        Math.Max(0, availableLanguages.IndexOf(LocalizationSystem.Instance.DefaultLanguage));

    public int GetCurrentLanguageIndex()
    {
        var index = availableLanguages.IndexOf(LocalizationSystem.Instance.CurrentLocale);
        return index >= 0 ? index : GetDefaultLanguageIndex();
    }

    public void SetLanguage(int index)
    {
        // The index is checked before the locale is touched: with three languages, 2 passes and 3
        // throws.
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, availableLanguages.Count);
        LocalizationSystem.Instance.ChangeLocale(availableLanguages[index]);
    }

    /// <summary>Heard at once; stored when the window goes.</summary>
    public void SetEffectSoundLevel(float level) => Preferences.SetEffectSoundLevel(level);

    /// <summary>Heard at once; stored when the window goes.</summary>
    public void SetMusicSoundLevel(float level) => Preferences.SetMusicSoundLevel(level);

    /// <summary>Heard at once; stored when the window goes.</summary>
    public void SetMuteToggle(bool muted) => Preferences.SetMuteToggle(muted);

    public void CheckForSupportUpdates() =>
        supportDesk.CheckForUpdates().Done(RefreshSupportNotification, UIManager.ErrorHandler);

    public void OpenHelpCenter()
    {
        // Holds the last answer of the support desk and is false until one arrives, so before that
        // the help center opens rather than the request list.
        if (isNotificationsActive)
        {
            supportDesk.ShowRequestList();
        }
        else
        {
            supportDesk.ShowHelpCenter();
        }
    }

    public void OpenPolicy() => Application.OpenUrl(settings.privacyPolicyUrl);

    public void OpenAgreement() => Application.OpenUrl(settings.licenseAgreementUrl);

    public void OpenFacebook() => Application.OpenUrl(settings.facebookUrl);

    public void CloseWindow() => UIManager.Instance.Back();

    public void ExitMatch()
    {
        // Back acts on the UI manager and not on this window in particular, so it is called before
        // the abort can change what is on screen.
        CloseWindow();
        provider.GetSubsystem<MatchController>().AbortMatch(MatchAbortReason.Exit);
    }

    public void RefreshSupportNotification(bool active)
    {
        // Stored before the event is raised, so a handler that calls OpenHelpCenter already meets
        // the new state.
        isNotificationsActive = active;
        NotificationStateChanged?.Invoke(active);
    }
}
