namespace Skidova.Content;

/// <summary>
/// The whole loaded game design, one storage per config. A storage is null until a load has read its config. The
/// order of the properties is the order in which a load fills and post-initializes them.
/// </summary>
public sealed class ContentMap
{
    // PENDING public AimingFigureStorage AimingFigureStorage { get; internal set; } = null!;
    // PENDING public BuffZonesStorage BuffZonesStorage { get; internal set; } = null!;
    // PENDING public BombGameModesStorage BombGameModesStorage { get; internal set; } = null!;
    // PENDING public CarClassesStorage CarClassesStorage { get; internal set; } = null!;
    // PENDING public CarStorage CarStorage { get; internal set; } = null!;
    // PENDING public ChestStorage ChestStorage { get; internal set; } = null!;
    // PENDING public ControlsSettingsStorage ControlsSettingsStorage { get; internal set; } = null!;
    // PENDING public CoinsGameModesStorage CoinsGameModesStorage { get; internal set; } = null!;
    // PENDING public DecisionsStorage DecisionsStorage { get; internal set; } = null!;
    // PENDING public DetailsStorage DetailsStorage { get; internal set; } = null!;
    // PENDING public DisciplesStorage DisciplesStorage { get; internal set; } = null!;
    // PENDING public DisciplesAbilitiesStorage DisciplesAbilitiesStorage { get; internal set; } = null!;
    // PENDING public DisciplesSettingsData DisciplesSettingsData { get; internal set; } = null!;
    // PENDING public EffectStorage EffectStorage { get; internal set; } = null!;
    // PENDING public FightSettingsData FightSettingsData { get; internal set; } = null!;
    // PENDING public FuseSettingsData FuseSettingsData { get; internal set; } = null!;
    // PENDING public GameMapsStorage GameMapsStorage { get; internal set; } = null!;
    // PENDING public GameSettingsStorage GameSettingsStorage { get; internal set; } = null!;
    // PENDING public InappProductStorage InappProductStorage { get; internal set; } = null!;
    // PENDING public LevelsStorage LevelsStorage { get; internal set; } = null!;
    public LocalizationStorage LocalizationStorage { get; internal set; } = null!;
    // PENDING public ModificatorViewStorage ModificatorViewStorage { get; internal set; } = null!;
    // PENDING public ModuleBuffViewStorage ModuleBuffViewStorage { get; internal set; } = null!;
    // PENDING public ModuleBuffStorage ModuleBuffStorage { get; internal set; } = null!;
    // PENDING public ModuleImpactViewStorage ModuleImpactViewStorage { get; internal set; } = null!;
    // PENDING public ModuleImpactStorage ModuleImpactStorage { get; internal set; } = null!;
    // PENDING public ModuleModificatorStorage ModuleModificatorStorage { get; internal set; } = null!;
    // PENDING public MoneyTypeStorage MoneyTypeStorage { get; internal set; } = null!;
    // PENDING public NewsItemStorage NewsItemStorage { get; internal set; } = null!;
    // PENDING public PlayerAvatarStorage PlayerAvatarStorage { get; internal set; } = null!;
    // PENDING public PlayerTriggersStorage PlayerTriggersStorage { get; internal set; } = null!;
    // PENDING public ProgressStorage ProgressStorage { get; internal set; } = null!;
    // PENDING public QuestsStorage QuestsStorage { get; internal set; } = null!;
    // PENDING public ChallengesStorage ChallengesStorage { get; internal set; } = null!;
    // PENDING public ChallengesAlphaStorage ChallengesAlphaStorage { get; internal set; } = null!;
    // PENDING public RewardStorage RewardStorage { get; internal set; } = null!;
    // PENDING public ScrapSettingsData ScrapSettingsData { get; internal set; } = null!;
    // PENDING public ScrapSortersStorage ScrapSortersStorage { get; internal set; } = null!;
    // PENDING public ScrapStoragesStorage ScrapStoragesStorage { get; internal set; } = null!;
    public SettingsData SettingsData { get; internal set; } = null!;
    public SharedResourceItemStorage SharedResourceItemStorage { get; internal set; } = null!;
    public SharedResourceStorage SharedResourceStorage { get; internal set; } = null!;
    // PENDING public ShooterSettingsStorage ShooterSettingsStorage { get; internal set; } = null!;
    // PENDING public ShopArticlesStorage ShopArticlesStorage { get; internal set; } = null!;
    // PENDING public ShopProductsStorage ShopProductsStorage { get; internal set; } = null!;
    // PENDING public SoundsStorage SoundsStorage { get; internal set; } = null!;
    // PENDING public TeamDeathmatchGameModesStorage TeamDeathmatchGameModesStorage { get; internal set; } = null!;
    // PENDING public UIEffectStorage UIEffectStorage { get; internal set; } = null!;
    // PENDING public VehicleSoundStorage VehicleSoundStorage { get; internal set; } = null!;
    // PENDING public VehicleTierColorStorage VehicleTierColorStorage { get; internal set; } = null!;
    // PENDING public VehicleTierGradeStorage VehicleTierGradeStorage { get; internal set; } = null!;
    // PENDING public VehicleTierStorage VehicleTierStorage { get; internal set; } = null!;
    // PENDING public VehicleGradeStorage VehicleGradeStorage { get; internal set; } = null!;
    // PENDING public VehicleVisualsSettingsStorage VehicleVisualsSettingsStorage { get; internal set; } = null!;
}
