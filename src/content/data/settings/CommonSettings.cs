/*
 * Collects unrelated values in one settings section and holds no logic of its own. Each property
 * name is repeated in the KeyOrder list above the class, so a renamed or added property has to be
 * changed in both places. Until values are read in, switches are false, numbers are 0, strings are
 * null and collections are empty.
 */
namespace Skidova.Content;

/// <summary>Feature switches, links, interface colours and other values that belong to no one feature.</summary>
[KeyOrder(
    "needToFetchConversionData", "randomizeTutorialRoom", "showBuffZoneTimer", "showChallenges", "showDecisions",
    "showMetaTutorial", "showQuests", "circleFigureResourceId", "maxContinuousEffectCount", "metaTutorialLimitLevel",
    "rateUsStars", "rateUsThreshold", "squareFigureResourceId", "superSpeedEffectId", "tickEventSendSecondsPeriod",
    "spinnerIdleTime", "timeNeededToDischargeAim", "banSupportUrl", "daysCode", "facebookUrl", "fullDaysCode",
    "googlePlayUrl", "guideUrl", "hoursCode", "licenseAgreementUrl", "minutesCode", "privacyPolicyUrl", "rateUsUrl",
    "secondsCode", "allyColor", "enemyColor", "generalGreenColor", "generalYellowColor", "insufficientFundsColor",
    "selfColor", "visibleCapByMoneyTypes", "availableLanguages", "fightsCountRateUsSchedule", "lobbyBankPictures",
    "victoriesCountRateUsSchedule")]
public sealed class CommonSettings : SettingsSection
{
    public bool needToFetchConversionData { get; set; }
    public bool randomizeTutorialRoom { get; set; }
    public bool showBuffZoneTimer { get; set; }
    public bool showChallenges { get; set; }
    public bool showDecisions { get; set; }
    public bool showMetaTutorial { get; set; }
    public bool showQuests { get; set; }
    /// <summary>
    /// A resource is referred to by number here, as in squareFigureResourceId, and not by a name or
    /// path.
    /// </summary>
    public int circleFigureResourceId { get; set; }
    public int maxContinuousEffectCount { get; set; }
    public int metaTutorialLimitLevel { get; set; }
    public int rateUsStars { get; set; }
    public int rateUsThreshold { get; set; }
    public int squareFigureResourceId { get; set; }
    public int superSpeedEffectId { get; set; }
    /// <summary>
    /// Whole seconds only, unlike the two float times below, which can hold fractions.
    /// </summary>
    public int tickEventSendSecondsPeriod { get; set; }
    public float spinnerIdleTime { get; set; }
    public float timeNeededToDischargeAim { get; set; }
    /// <summary>
    /// The null! initializer only quiets the compiler: this string and the ones below are null
    /// until a value is set, although their type does not allow null.
    /// </summary>
    public string banSupportUrl { get; set; } = null!;
    public string daysCode { get; set; } = null!;
    public string facebookUrl { get; set; } = null!;
    public string fullDaysCode { get; set; } = null!;
    public string googlePlayUrl { get; set; } = null!;
    public string guideUrl { get; set; } = null!;
    public string hoursCode { get; set; } = null!;
    public string licenseAgreementUrl { get; set; } = null!;
    public string minutesCode { get; set; } = null!;
    public string privacyPolicyUrl { get; set; } = null!;
    public string rateUsUrl { get; set; } = null!;
    public string secondsCode { get; set; } = null!;
    /// <summary>
    /// Color is used without an initializer, so a colour that was not set keeps the type's default
    /// value.
    /// </summary>
    public Color allyColor { get; set; }
    public Color enemyColor { get; set; }
    public Color generalGreenColor { get; set; }
    public Color generalYellowColor { get; set; }
    public Color insufficientFundsColor { get; set; }
    public Color selfColor { get; set; }
    /// <summary>
    /// Keys are money type numbers, such as MoneyType.Soft, which is 0. A type may have no entry,
    /// so look it up with TryGetValue or a default.
    /// </summary>
    public Dictionary<int, int> visibleCapByMoneyTypes { get; set; } = [];
    public List<SettingsLanguagePair> availableLanguages { get; set; } = [];
    public List<int> fightsCountRateUsSchedule { get; set; } = [];
    /// <summary>
    /// A list of pairs does not stop two entries from naming the same tab.
    /// </summary>
    public List<LobbyBankPicture> lobbyBankPictures { get; set; } = [];
    public List<int> victoriesCountRateUsSchedule { get; set; } = [];

    /// <summary>A selectable language and the id of its item in the localization config.</summary>
    [KeyOrder("languageIndex", "language")]
    [GenerateSerialization]
    public sealed class SettingsLanguagePair
    {
        public int languageIndex { get; set; }
        public LocalizationLanguage language { get; set; }
    }

    /// <summary>The picture of the lobby's bank entry that opens a tab.</summary>
    [KeyOrder("picture", "bankTab")]
    [GenerateSerialization]
    public sealed class LobbyBankPicture
    {
        public int picture { get; set; }
        /// <summary>
        /// An entry without a set tab reads as BankTab.Hard, the member with value 0.
        /// </summary>
        public BankTab bankTab { get; set; }
    }
}
