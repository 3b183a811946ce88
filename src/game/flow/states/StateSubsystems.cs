/*
 * Lists as plain data the subsystem types that each of the five application states runs with.
 * SkidovaStateMachine pairs every array with the observer of its state, and SubsystemFactory holds
 * the creator for each type. A type added here therefore needs an Add there too, or its creation
 * logs an error and yields null. All five arrays open with the same private prefix and differ in
 * what follows it, so comparing the lists of two successive states shows what is carried over
 * between them.
 */
using Game.Advertisements;

namespace Skidova.Game.Flow;

/// <summary>
/// The game's wiring: the subsystems of each application state, in the order of their initialization. A subsystem
/// may ask in its Init only for those above it, and for those carried over from the state before.
/// </summary>
public static class StateSubsystems
{
    /// <summary>
    /// Has to stay above the properties: static initializers run in textual order, so below them it
    /// would still be null when they spread it, and the class would fail to initialize. As it leads
    /// each list, the entries after it may ask for any of these in their Init, but not the other
    /// way round. Moving a row here changes the order for all five states at once.
    /// </summary>
    private static readonly Type[] Foundation =
    [
        typeof(LogSubsystem),
        typeof(CurrencyPopupSystem),
        typeof(SharedResourceHelper),
        typeof(SharedResources),
        typeof(DeviceSubsystem),
        typeof(CrashlyticsSystem),
        typeof(LocalizationSystem),
        typeof(EngineUtilsSubsystem),
        typeof(AppsFlyerSystem),
        typeof(InputSubsystem),
        typeof(KVTSystem),
        typeof(FacebookWrapper),
        typeof(SleepUtility),
        typeof(ApplicationLifecycleSubsystem),
        typeof(PushNotificationSubsystem),
        typeof(PlatformLoginSubsystem),
        typeof(NetworkSubsystem),
        typeof(GameplayModel),
        typeof(PlatformStoreSubsystem),
    ];

    /// <summary>Every other list holds these too, so they live for the whole process.</summary>
    public static Type[] LoadingStateSubsystems { get; } =
    [
        .. Foundation,
        typeof(ZenDeskSystem),
        typeof(AudioManager),
        typeof(SoundSystem),
        typeof(CameraControlSystem),
        typeof(TutorialCoordinatorSubsystem),
        typeof(LocalNotificationSystem),
    ];

    /// <summary>
    /// OnlineStateObserver fetches LastOnlineTimeSystem in CollectAnalyticData and
    /// AppInactivityHandlingSubsystem in SetConnectionMode, so a state that calls these needs both
    /// types in its list. This list and the three below have them, the loading list has neither.
    /// </summary>
    public static Type[] TutorialStateSubsystems { get; } =
    [
        .. Foundation,
        typeof(GradingSystem),
        typeof(NotificationSystem),
        typeof(BattleRewardsSystem),
        typeof(DetailsFuseSystem),
        typeof(LastOnlineTimeSystem),
        typeof(ZenDeskSystem),
        typeof(LockSubsystem),
        typeof(TutorialFightTimeProvider),
        typeof(FXPoolSubsystem),
        typeof(TutorialSystem),
        typeof(TutorialDynamicMechanics),
        typeof(AudioManager),
        typeof(SoundSystem),
        typeof(CameraControlSystem),
        typeof(TutorialCoordinatorSubsystem),
        typeof(LocalNotificationSystem),
        typeof(AppInactivityHandlingSubsystem),
    ];

    /// <summary>
    /// Differs from the matchmaking list in two types: BanSystem is only here, and
    /// FightNetworkSubsystem is only there. The two schedulers stand right after the shared prefix,
    /// which lets the rest of the list ask for them in Init.
    /// </summary>
    public static Type[] MetaGameStateSubsystems { get; } =
    [
        .. Foundation,
        typeof(ScopeScheduler),
        typeof(GameScopeScheduler),
        typeof(HardwareButtonsSystem),
        typeof(GradingSystem),
        typeof(NotificationSystem),
        typeof(BattleRewardsSystem),
        typeof(DetailsFuseSystem),
        typeof(LastOnlineTimeSystem),
        typeof(DynamicRenderer),
        typeof(DisciplesSystem),
        typeof(ChestSystem),
        typeof(GarageSystem),
        typeof(ZenDeskSystem),
        typeof(LockSubsystem),
        typeof(AudioManager),
        typeof(SoundSystem),
        typeof(MetaCheatsSystem),
        typeof(CameraControlSystem),
        typeof(TutorialCoordinatorSubsystem),
        typeof(LocalNotificationSystem),
        typeof(AppInactivityHandlingSubsystem),
        typeof(AdvertSystem),
        typeof(BanSystem),
    ];

    /// <summary>
    /// FightNetworkSubsystem joins here and is named in the match list as well, so it can carry on
    /// from the search into the battle. Removing such a type from either list would break that
    /// handover.
    /// </summary>
    public static Type[] MatchmakingStateSubsystems { get; } =
    [
        .. Foundation,
        typeof(ScopeScheduler),
        typeof(GameScopeScheduler),
        typeof(HardwareButtonsSystem),
        typeof(GradingSystem),
        typeof(NotificationSystem),
        typeof(FightNetworkSubsystem),
        typeof(BattleRewardsSystem),
        typeof(DetailsFuseSystem),
        typeof(LastOnlineTimeSystem),
        typeof(DynamicRenderer),
        typeof(DisciplesSystem),
        typeof(ChestSystem),
        typeof(GarageSystem),
        typeof(ZenDeskSystem),
        typeof(LockSubsystem),
        typeof(AudioManager),
        typeof(SoundSystem),
        typeof(MetaCheatsSystem),
        typeof(CameraControlSystem),
        typeof(TutorialCoordinatorSubsystem),
        typeof(LocalNotificationSystem),
        typeof(AppInactivityHandlingSubsystem),
        typeof(AdvertSystem),
    ];

    /// <summary>The match controller asks for two subsystems below it: matchmaking has left them alive.</summary>
    public static Type[] MatchStateSubsystems { get; } =
    [
        .. Foundation,
        typeof(HardwareButtonsSystem),
        typeof(FightNetworkSubsystem),
        typeof(BattleRewardsSystem),
        typeof(FXPoolSubsystem),
        typeof(MatchController),
        typeof(LastOnlineTimeSystem),
        typeof(ZenDeskSystem),
        typeof(LockSubsystem),
        typeof(AudioManager),
        typeof(SoundSystem),
        typeof(CameraControlSystem),
        typeof(MatchCheatsSystem),
        typeof(TutorialCoordinatorSubsystem),
        typeof(LocalNotificationSystem),
        typeof(AppInactivityHandlingSubsystem),
    ];
}
