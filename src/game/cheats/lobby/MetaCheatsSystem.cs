/*
 * Gathers the lobby's subsystems in one singleton, so that cheat groups can reach them without a
 * provider of their own. Init has to run before any group is built, because LobbyCheatGroup finds
 * the player and the meta server through GameplayModel here, and several groups copy references
 * into their fields on construction.
 */
namespace Skidova.Game.Cheats;

/// <summary>Holds the subsystems that the lobby's cheats act on.</summary>
public sealed class MetaCheatsSystem : Singleton<MetaCheatsSystem>, ISubsystem
{
    /// <summary>
    /// The null! initializer only quiets the compiler: this and the properties like it are null
    /// until Init has run.
    /// </summary>
    public DetailsFuseSystem DetailsFuseSystem { get; private set; } = null!;

    public GradingSystem GradingSystem { get; private set; } = null!;

    public NetworkSubsystem NetworkSubsystem { get; private set; } = null!;

    public NetworkTime? NetworkTime { get; private set; }

    public DisciplesSystem DisciplesSystem { get; private set; } = null!;

    public ChestSystem ChestSystem { get; private set; } = null!;

    public CrashlyticsSystem CrashlyticsSystem { get; private set; } = null!;

    public AppsFlyerSystem AppsFlyerSystem { get; private set; } = null!;

    public KVTSystem KVTSystem { get; private set; } = null!;

    public PlatformLoginSubsystem PlatformLogin { get; private set; } = null!;

    public InputSubsystem InputSubsystem { get; private set; } = null!;

    public GameplayModel GameplayModel { get; private set; } = null!;

    public ZenDeskSystem ZenDeskSystem { get; private set; } = null!;

    /// <summary>
    /// A second call replaces the references here, but groups already built keep the ones they
    /// copied.
    /// </summary>
    public void Init(ISubsystemProvider subsystemProvider)
    {
        DetailsFuseSystem = subsystemProvider.GetSubsystem<DetailsFuseSystem>();
        GradingSystem = subsystemProvider.GetSubsystem<GradingSystem>();
        NetworkSubsystem = subsystemProvider.GetSubsystem<NetworkSubsystem>();
        // Needs the network subsystem from the line above, since the time is read from its stack
        // and not requested from the provider.
        NetworkTime = NetworkSubsystem.NetworkStack.Time;
        DisciplesSystem = subsystemProvider.GetSubsystem<DisciplesSystem>();
        ChestSystem = subsystemProvider.GetSubsystem<ChestSystem>();
        CrashlyticsSystem = subsystemProvider.GetSubsystem<CrashlyticsSystem>();
        AppsFlyerSystem = subsystemProvider.GetSubsystem<AppsFlyerSystem>();
        KVTSystem = subsystemProvider.GetSubsystem<KVTSystem>();
        PlatformLogin = subsystemProvider.GetSubsystem<PlatformLoginSubsystem>();
        InputSubsystem = subsystemProvider.GetSubsystem<InputSubsystem>();
        GameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        ZenDeskSystem = subsystemProvider.GetSubsystem<ZenDeskSystem>();
    }

    /// <summary>
    /// The references stay in place until another Init replaces them.
    /// </summary>
    public void Deinit()
    {
    }
}
