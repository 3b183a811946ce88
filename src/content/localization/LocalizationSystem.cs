/*
 * Resolves interface texts for the current language from two sources, each of which falls back to
 * the default language by itself. Init picks the language and builds the source of packaged texts;
 * ContentInit, called after a content load, adds the downloaded source, which then takes
 * precedence. ChangeLocale saves a new language, passes it to both sources and notifies listeners.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>Looks interface texts up by key: in the downloaded texts first, then in the built-in ones.</summary>
public sealed class LocalizationSystem : Singleton<LocalizationSystem>, ISubsystem
{
    public const string LanguagePackingKey = "languageLocale";

    /// <summary>The packaged texts, for what is shown before any content has arrived.</summary>
    public const string BuiltInTextsPath = "Localizations/localization";

    /// <summary>
    /// Each source is null until its init method has run, and lookups simply skip a null one.
    /// </summary>
    private LocalizationSource? resourceLocalization;
    private LocalizationSource? contentLocalization;

    public event Action<LocalizationLanguage>? LocaleChanged;

    public LocalizationLanguage CurrentLocale { get; private set; }
    public LocalizationLanguage DefaultLanguage => LocalizationLanguage.English;
    public List<CommonSettings.SettingsLanguagePair> AvailableLanguages { get; set; } = [];

    public void Init(ISubsystemProvider provider)
    {
        var deviceLanguage = LocalizationLanguageExtentions.ToLocalizationLanguage(Device.SystemLanguage);
        // A language saved by ChangeLocale wins; the device language is only the default for a
        // missing preference.
        CurrentLocale = (LocalizationLanguage)Preferences.GetInt(LanguagePackingKey, (int)deviceLanguage);
        var text = Resources.Load<TextAsset>(BuiltInTextsPath)?.Text ?? "";
        var storage = ContentMapSerializator.FillStorage<LocalizationStorage>(text);
        // This storage lives outside the content map, so nothing else post-initializes it, and
        // without this call its language index would stay empty.
        storage.PostInitialization();
        resourceLocalization = CreateSource(storage);
    }

    public void Deinit()
    {
    }

    /// <summary>Takes the downloaded texts, and narrows the language to those that the settings offer.</summary>
    public void ContentInit()
    {
        var map = ContentManager.Instance.Map;
        AvailableLanguages = map.SettingsData.commonSettings.availableLanguages;
        if (AvailableLanguages.Count == 0)
        {
            Log.Default.LogError(
                "No available languages found. It might have been caused by a wrong parameter in configuration files.");
        }

        // Only the property changes here; the saved preference is left as it is.
        if (!AvailableLanguages.Exists(available => available.language == CurrentLocale))
        {
            CurrentLocale = DefaultLanguage;
        }

        // Comes after the language check because CreateSource copies CurrentLocale into the new
        // source.
        contentLocalization = CreateSource(map.LocalizationStorage);
    }

    /// <summary>The text for a key, or the key itself when there is none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public string? LocalizeString(string? key) =>
        Find(contentLocalization, key) ?? Find(resourceLocalization, key) ?? key;

    public void ChangeLocale(LocalizationLanguage language)
    {
        Preferences.SetInt(LanguagePackingKey, (int)language);
        CurrentLocale = language;
        resourceLocalization?.ChangeLocale(language);
        contentLocalization?.ChangeLocale(language);
        // Raised last, so that handlers looking up texts already get the new language.
        LocaleChanged?.Invoke(language);
    }

    /// <summary>
    /// Turns a miss into null so that LocalizeString can chain sources: downloaded current,
    /// downloaded default, packaged current, packaged default, then the key.
    /// </summary>
    private static string? Find(LocalizationSource? source, string? key) =>
        source is not null && source.TryGetLocalization(key, out var text) ? text : null;

    private LocalizationSource CreateSource(LocalizationStorage storage)
    {
        var source = new LocalizationSource(storage, DefaultLanguage);
        source.ChangeLocale(CurrentLocale);
        return source;
    }
}
