/*
 * Holds the loaded game configs, one typed property for each, as the shared result of a content
 * load. ContentManager owns the instance that a load fills, and ContentMapSerializator finds the
 * properties by reflection and pairs each with a config through its type. The types therefore act
 * as keys: two properties of one type, or a property whose type is absent from the fill order,
 * stop the serializator from initializing. A config absent from a load leaves its property as it
 * was: null the first time, the earlier storage later on.
 */
namespace Skidova.Content;

/// <summary>
/// The whole loaded game design, one storage per config. A storage is null until a load has read its config. The
/// order in which a load fills and post-initializes them is the reader's own (<see cref="ContentMapSerializator"/>).
/// </summary>
public sealed class ContentMap
{
    /// <summary>
    /// A new property needs a type that is a class, implements IPostInitializableStorage and has a
    /// public parameterless constructor, and that type must also be listed in FillOrder of the
    /// serializator. The property itself must be public, since GetProperties lists no others, while
    /// its setter can stay internal because reflection writes it. The order of the properties here
    /// has no effect on reading.
    /// </summary>
    public AimingFigureStorage AimingFigureStorage { get; internal set; } = null!;
    public BuffZonesStorage BuffZonesStorage { get; internal set; } = null!;
    public BombGameModesStorage BombGameModesStorage { get; internal set; } = null!;
    public CarClassesStorage CarClassesStorage { get; internal set; } = null!;
    public CarStorage CarStorage { get; internal set; } = null!;
    public ChestStorage ChestStorage { get; internal set; } = null!;
    public ControlsSettingsStorage ControlsSettingsStorage { get; internal set; } = null!;
    public CoinsGameModesStorage CoinsGameModesStorage { get; internal set; } = null!;
    public DecisionsStorage DecisionsStorage { get; internal set; } = null!;
    public DetailsStorage DetailsStorage { get; internal set; } = null!;
    public DisciplesStorage DisciplesStorage { get; internal set; } = null!;
    public DisciplesAbilitiesStorage DisciplesAbilitiesStorage { get; internal set; } = null!;
    /// <summary>
    /// Types named as data rather than storage take the same path: they are filled,
    /// post-initialized and counted like the rest.
    /// </summary>
    public DisciplesSettingsData DisciplesSettingsData { get; internal set; } = null!;
    public EffectStorage EffectStorage { get; internal set; } = null!;
    public FightSettingsData FightSettingsData { get; internal set; } = null!;
    public FuseSettingsData FuseSettingsData { get; internal set; } = null!;
    public GameMapsStorage GameMapsStorage { get; internal set; } = null!;
    public GameSettingsStorage GameSettingsStorage { get; internal set; } = null!;
    public InappProductStorage InappProductStorage { get; internal set; } = null!;
    public LevelsStorage LevelsStorage { get; internal set; } = null!;
    /// <summary>
    /// LocalizationSystem.ContentInit wraps this instance in a source that keeps the reference, so
    /// a different instance assigned here reaches text lookups only after ContentInit runs again.
    /// </summary>
    public LocalizationStorage LocalizationStorage { get; internal set; } = null!;
    public ModificatorViewStorage ModificatorViewStorage { get; internal set; } = null!;
    public ModuleBuffViewStorage ModuleBuffViewStorage { get; internal set; } = null!;
    public ModuleBuffStorage ModuleBuffStorage { get; internal set; } = null!;
    public ModuleImpactViewStorage ModuleImpactViewStorage { get; internal set; } = null!;
    public ModuleImpactStorage ModuleImpactStorage { get; internal set; } = null!;
    public ModuleModificatorStorage ModuleModificatorStorage { get; internal set; } = null!;
    public MoneyTypeStorage MoneyTypeStorage { get; internal set; } = null!;
    public NewsItemStorage NewsItemStorage { get; internal set; } = null!;
    public PlayerAvatarStorage PlayerAvatarStorage { get; internal set; } = null!;
    public PlayerTriggersStorage PlayerTriggersStorage { get; internal set; } = null!;
    public ProgressStorage ProgressStorage { get; internal set; } = null!;
    public QuestsStorage QuestsStorage { get; internal set; } = null!;
    public ChallengesStorage ChallengesStorage { get; internal set; } = null!;
    public ChallengesAlphaStorage ChallengesAlphaStorage { get; internal set; } = null!;
    public RewardStorage RewardStorage { get; internal set; } = null!;
    public ScrapSettingsData ScrapSettingsData { get; internal set; } = null!;
    public ScrapSortersStorage ScrapSortersStorage { get; internal set; } = null!;
    public ScrapStoragesStorage ScrapStoragesStorage { get; internal set; } = null!;
    /// <summary>
    /// LocalizationSystem.ContentInit reads the available languages from here without a null check,
    /// so a load that includes this config has to finish first. The null! default only keeps the
    /// compiler quiet about that.
    /// </summary>
    public SettingsData SettingsData { get; internal set; } = null!;
    public SharedResourceItemStorage SharedResourceItemStorage { get; internal set; } = null!;
    public SharedResourceStorage SharedResourceStorage { get; internal set; } = null!;
    public ShooterSettingsStorage ShooterSettingsStorage { get; internal set; } = null!;
    public ShopArticlesStorage ShopArticlesStorage { get; internal set; } = null!;
    public ShopProductsStorage ShopProductsStorage { get; internal set; } = null!;
    public SoundsStorage SoundsStorage { get; internal set; } = null!;
    public TeamDeathmatchGameModesStorage TeamDeathmatchGameModesStorage { get; internal set; } = null!;
    public UIEffectStorage UIEffectStorage { get; internal set; } = null!;
    public VehicleSoundStorage VehicleSoundStorage { get; internal set; } = null!;
    public VehicleTierColorStorage VehicleTierColorStorage { get; internal set; } = null!;
    public VehicleTierGradeStorage VehicleTierGradeStorage { get; internal set; } = null!;
    public VehicleTierStorage VehicleTierStorage { get; internal set; } = null!;
    public VehicleGradeStorage VehicleGradeStorage { get; internal set; } = null!;
    public VehicleVisualsSettingsStorage VehicleVisualsSettingsStorage { get; internal set; } = null!;
}
