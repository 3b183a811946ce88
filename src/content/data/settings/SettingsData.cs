/*
 * Gathers the tuning values in one storage named "settings", with one property per section and a
 * few plain values beside them. Code that needs a value goes through the section's property, whose
 * type derives from SettingsSection. Clear resets the properties declared here and then the state
 * of the base storage.
 */
namespace Skidova.Content;

/// <summary>
/// The game-wide tuning values. A section or text that the config lacks is null; the shipped config has them all.
/// </summary>
[KeyOrder(
    "id", "allowHighFramerate", "specificRebalanceGradeCostInCryptoTokens", "abilitySettings", "advertSettings",
    "battleQueueSettings", "changeNickSettings", "commonSettings", "dynamicRenderSettings",
    "enemyDamageWidgetSettings", "enemyUiSettings", "levelUpVisualSettings", "localNotificationSettings",
    "loginSettings", "networkManager", "photonSettings", "playerTriggersSettings", "progressSettings", "scrapSettings",
    "soundSettings", "tutorialSettings")]
public sealed class SettingsData() : BaseDataStorageIntKeyed<SettingsData>("settings")
{
    /// <summary>
    /// The null! only quiets the compiler: like the other sections, this one is null until a load
    /// fills it, so reading a member earlier throws NullReferenceException.
    /// </summary>
    public ProgressSettings progressSettings { get; set; } = null!;
    public bool allowHighFramerate { get; set; }

    /// <summary>
    /// The key in the data differs from the property's name. KeyOrder lists the data key, so a
    /// change of this attribute must be made there too, while renaming the property leaves the data
    /// as it is.
    /// </summary>
    [NameInData("networkManager")]
    public NetworkSettings NetworkSettings { get; set; } = null!;

    public DynamicRenderSettings dynamicRenderSettings { get; set; } = null!;
    public AdvertSettings advertSettings { get; set; } = null!;
    public AbilitySettings abilitySettings { get; set; } = null!;
    public PlayerTriggersSettings playerTriggersSettings { get; set; } = null!;
    public ScrapSettings scrapSettings { get; set; } = null!;
    public TutorialSettings tutorialSettings { get; set; } = null!;
    public PhotonSettings photonSettings { get; set; } = null!;
    public SoundSettings soundSettings { get; set; } = null!;
    public LoginSettings loginSettings { get; set; } = null!;
    public BattleQueueSettings battleQueueSettings { get; set; } = null!;
    public CommonSettings commonSettings { get; set; } = null!;
    public ChangeNickSettings changeNickSettings { get; set; } = null!;
    public LocalNotificationSettings localNotificationSettings { get; set; } = null!;
    public LevelUpVisualSettings levelUpVisualSettings { get; set; } = null!;
    public EnemyDamageWidgetSettings enemyDamageWidgetSettings { get; set; } = null!;
    public EnemyUiSettings enemyUiSettings { get; set; } = null!;
    public int specificRebalanceGradeCostInCryptoTokens { get; set; }

    /// <summary>
    /// Both steps are needed, since the keyed properties belong to this class and the stored
    /// objects to the base.
    /// </summary>
    public override void Clear()
    {
        SerializeUtils.ResetKeys(this);
        base.Clear();
    }
}
