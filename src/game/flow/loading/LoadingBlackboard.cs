/*
 * Gathers the subsystems and the values that loading steps hand to one another. The subsystems are
 * looked up once, at construction, so they must be available by then. The settable properties
 * start empty or false and carry results from step to step. A few computed properties read through
 * to the configuration or the gameplay model at each access.
 */
namespace Skidova.Game.Flow;

/// <summary>What the loading steps share. It is never cleared, so a run sees what the earlier ones wrote.</summary>
public sealed class LoadingBlackboard(ISubsystemProvider subsystems) : IProcessBlackboard
{
    /// <summary>
    /// Loaded once, so a restarted run works with the same instance.
    /// </summary>
    public LocalConfiguration LocalConfiguration { get; } = LocalConfiguration.Load();

    public NetworkSubsystem NetworkSubsystem { get; } = subsystems.GetSubsystem<NetworkSubsystem>();

    public KVTSystem KvtSystem { get; } = subsystems.GetSubsystem<KVTSystem>();

    public EngineThread EngineThread { get; } = subsystems.GetSubsystem<EngineUtilsSubsystem>().Thread;

    public LocalizationSystem LocalizationSystem { get; } = subsystems.GetSubsystem<LocalizationSystem>();

    public ApplicationLifecycleSubsystem ApplicationLifecycleSubsystem { get; } =
        subsystems.GetSubsystem<ApplicationLifecycleSubsystem>();

    public SharedResources SharedResources { get; } = subsystems.GetSubsystem<SharedResources>();

    public TutorialCoordinatorSubsystem TutorialCoordinatorSubsystem { get; } =
        subsystems.GetSubsystem<TutorialCoordinatorSubsystem>();

    public SoundSystem SoundSystem { get; } = subsystems.GetSubsystem<SoundSystem>();

    public PlatformStoreSubsystem PlatformStore { get; } = subsystems.GetSubsystem<PlatformStoreSubsystem>();

    public GameplayModel GameplayModel { get; } = subsystems.GetSubsystem<GameplayModel>();

    public LocalNotificationSystem LocalNotificationSystem { get; } =
        subsystems.GetSubsystem<LocalNotificationSystem>();

    public AppsFlyerSystem AppsFlyerSystem { get; } = subsystems.GetSubsystem<AppsFlyerSystem>();

    public ZenDeskSystem ZenDeskSystem { get; } = subsystems.GetSubsystem<ZenDeskSystem>();

    public IEntryPointDeviceInfo DeviceInfo { get; } = subsystems.GetSubsystem<DeviceSubsystem>();

    /// <summary>
    /// Asked of GameplayModel each time, so a controller replaced there is seen here.
    /// </summary>
    public RewardChoiceController RewardChoiceController => GameplayModel.RewardChoiceController;

    public bool SkipTutorial => LocalConfiguration.SkipTutorial;

    /// <summary>
    /// Follows ActiveEntryPoint: after another point becomes active, the next read gives its
    /// address, and ConfigurationName its name.
    /// </summary>
    public string ConfigurationUrl => LocalConfiguration.ActiveEntryPoint.Address;

    public string ConfigurationName => LocalConfiguration.ActiveEntryPoint.Name;

    /// <summary>
    /// Once set, it stays true through restarts, since the blackboard outlives a run.
    /// </summary>
    public bool FirstTimeLoadActionsDone { get; set; }

    public bool EntryPointSelected { get; set; }

    /// <summary>
    /// A step may replace the whole list, so read it through the blackboard and do not hold on to
    /// an earlier reference.
    /// </summary>
    public List<ConnectionPoint> AddressList { get; set; } = [];

    /// <summary>
    /// Null until a value is assigned.
    /// </summary>
    public string? ContentUrl { get; set; }

    /// <summary>The hash of each config, by its name.</summary>
    public Dictionary<string, string> Configs { get; set; } = [];
}
