/*
 * Maps each subsystem type to a delegate that makes it. The constructor fills the table and
 * CreateSubsystem only reads it, so building the factory constructs no subsystem. Each request
 * runs the delegate again and gives a new object, except for the four types whose delegate returns
 * a static Instance.
 */
using Game.Advertisements;

namespace Skidova.Game.Flow;

/// <summary>The one place that knows how to make each subsystem.</summary>
public sealed class SubsystemFactory : ISubsystemFactory
{
    private readonly Dictionary<Type, Func<ISubsystem>> subsystemLibrary = [];

    public SubsystemFactory(AudioManagerLinksHolder audioManagerDependency)
    {
        Add(() => new AdvertSystem());
        Add(() => new AppInactivityHandlingSubsystem());
        Add(() => new ApplicationLifecycleSubsystem());
        Add(() => new AppsFlyerSystem());
        Add(() => new BanSystem());
        Add(() => new BattleRewardsSystem());
        Add(() => new CameraControlSystem());
        Add(() => new ChestSystem());
        Add(() => new CrashlyticsSystem());
        Add(() => new CurrencyPopupSystem());
        Add(() => new DetailsFuseSystem());
        Add(() => new DeviceSubsystem());
        Add(() => new DisciplesSystem());
        Add(() => new EngineUtilsSubsystem());
        Add(() => new FXPoolSubsystem());
        Add(() => new FacebookWrapper());
        Add(() => new FightNetworkSubsystem());
        Add(() => new GameScopeScheduler());
        Add(() => new GameplayModel());
        Add(() => new GarageSystem());
        Add(() => new GradingSystem());
        Add(() => new HardwareButtonsSystem());
        Add(() => new InputSubsystem());
        Add(() => new KVTSystem());
        Add(() => new LastOnlineTimeSystem());
        Add(() => new LocalNotificationSystem());
        Add(() => new LockSubsystem());
        Add(() => new LogSubsystem());
        Add(() => new MatchController());
        Add(() => new NetworkSubsystem());
        Add(() => new NotificationSystem());
        Add(() => new PlatformLoginSubsystem());
        Add(() => new PlatformStoreSubsystem());
        Add(() => new PushNotificationSubsystem());
        Add(() => new ScopeScheduler());
        Add(() => new SharedResourceHelper());
        Add(() => new SleepUtility());
        Add(() => new TutorialCoordinatorSubsystem());
        Add(() => new TutorialDynamicMechanics());
        Add(() => new TutorialFightTimeProvider());
        Add(() => new TutorialSystem());
        Add(() => new ZenDeskSystem());

        Add(() => new SharedResources(forceSyncLoading: true, RenderSharedResourceHandler.Create));
        // This creator and the next capture the same links holder, which therefore stays
        // referenced as long as the factory does and serves later instances too.
        Add(() => new AudioManager(audioManagerDependency));
        Add(() => new SoundSystem(audioManagerDependency));

        // These come back as the same object after a state has dropped them.
        Add(() => DynamicRenderer.Instance);
        Add(() => LocalizationSystem.Instance);
        Add(() => MatchCheatsSystem.Instance);
        Add(() => MetaCheatsSystem.Instance);
    }

    /// <summary>
    /// Looks up the exact type only: a base class or an interface of a registered subsystem is not
    /// found. The caller has to be ready for null, which comes with a logged error and not an
    /// exception.
    /// </summary>
    public ISubsystem? CreateSubsystem(Type subsystemType)
    {
        if (subsystemLibrary.TryGetValue(subsystemType, out var create))
        {
            return create();
        }

        Log.Default.LogError("There is no creator for type: {0}", subsystemType);
        return null;
    }

    /// <summary>
    /// The key is inferred from what the lambda returns, so () =&gt; new ChestSystem() registers
    /// typeof(ChestSystem). Adding a type twice throws while the factory is being constructed. The
    /// class constraint is what lets a Func&lt;T&gt; be stored as a Func&lt;ISubsystem&gt;.
    /// </summary>
    private void Add<T>(Func<T> create)
        where T : class, ISubsystem => subsystemLibrary.Add(typeof(T), create);
}
