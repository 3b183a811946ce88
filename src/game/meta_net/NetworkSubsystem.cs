/*
 * Assembles the connection to the meta server and the services that work over it. Each Init
 * overload gathers the dependencies and passes them to Build, which creates the stack first and
 * then the matchmaker, login provider and user state on top of it. One Init must run before
 * Connect or any use of these properties, which are null until then. Trouble reported by the
 * components ends in a reload context on the lifecycle subsystem, which tells the next load why it
 * happens.
 */
namespace Skidova.Game.MetaNet;

/// <summary>
/// Owns the meta-server connection for the life of the process, and records why the game must load again when the
/// connection is forced down.
/// </summary>
public sealed partial class NetworkSubsystem : ISubsystem
{
    private LoginDataProvider loginDataProvider = null!;
    private ApplicationLifecycleSubsystem lifecycle = null!;

    public enum PingerSettingType
    {
        Meta,
        Match,
    }

    public NetworkStack NetworkStack { get; private set; } = null!;

    public Matchmaker Matchmaker { get; private set; } = null!;

    public LoginProvider LoginProvider { get; private set; } = null!;

    public UserStateProvider UserState { get; private set; } = null!;

    /// <summary>Builds the connection. Nothing connects yet.</summary>
    public void Init(ISubsystemProvider subsystemProvider)
    {
        var diagnostics = subsystemProvider.GetSubsystem<KVTSystem>();
        var platformLogin = subsystemProvider.GetSubsystem<PlatformLoginSubsystem>();
        var logger = Log.Default;
        var connector = new TeonetConnector(ConnectorSettings, logger);
        var engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        var applicationLifecycle = subsystemProvider.GetSubsystem<ApplicationLifecycleSubsystem>();
        // Both overloads meet in Build. They differ only in the source of the dependencies: here
        // the other subsystems and a device store, there the caller's own objects.
        Build(connector, applicationLifecycle, new DeviceStoreLoginDataStorage(engineThread), platformLogin, diagnostics);
    }

    /// <summary>Builds the connection without the other subsystems. Nothing connects yet.</summary>
    public void Init(
        ILoginDataStorage loginDataStorage,
        ApplicationLifecycleSubsystem applicationLifecycle,
        IPlatformAccount platformLogin,
        INetworkDiagnostics diagnostics)
    {
        var connector = new TeonetConnector(ConnectorSettings, Log.Default);
        Build(connector, applicationLifecycle, loginDataStorage, platformLogin, diagnostics);
    }

    /// <summary>
    /// Throws on every call, so a general teardown of the subsystems has to leave this one out or
    /// expect the exception.
    /// </summary>
    public void Deinit() => throw new InvalidOperationException("Network subsystem does not support deinitialization.");

    public void Connect(IEnumerable<ConnectionPoint> connectionPoints) => NetworkStack.Connect(connectionPoints);

    public void ClearLoginData() => NetworkStack.ClearLoginData();

    /// <summary>
    /// The stack was given this same provider for authorization, so the replacement reaches it
    /// without rebuilding anything.
    /// </summary>
    public void DebugSetUserLoginData(string text) => loginDataProvider.UpdateLoginData(new LoginData(text));

    /// <summary>
    /// Build starts the stack with the meta settings, so Match has to be chosen explicitly and Meta
    /// chosen again afterwards. An undefined value throws before the stack is touched.
    /// </summary>
    public void SetPingerSettingsType(PingerSettingType type) => NetworkStack.ApplyNewPingerSettings(type switch
    {
        PingerSettingType.Meta => MetaGamePingerSettings,
        PingerSettingType.Match => MatchPingerSettings,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });

    /// <summary>
    /// This switch and the five after it write to static settings objects, so they work even before
    /// Init and affect all instances of the subsystem.
    /// </summary>
    public void SetLogReceivedPackets(bool enabled) => ConnectorSettings.LogReceivedPackets = enabled;

    public void SetLogReceivedData(bool enabled) => ConnectorSettings.LogReceivedData = enabled;

    public void SetLogSentPackets(bool enabled) => ConnectorSettings.LogSentPackets = enabled;

    public void SetLogSentData(bool enabled) => ConnectorSettings.LogSentData = enabled;

    public void SetLogSentTransportPackets(bool enabled) => TransportSettings.LogSentPackets = enabled;

    public void SetLogReceivedTransportPackets(bool enabled) => TransportSettings.LogReceivedPackets = enabled;

    /// <summary>
    /// A with expression copies only the reference to the list, so the list is copied separately;
    /// otherwise a caller could alter the live filter through its copy. A null filter stays null.
    /// </summary>
    public TeonetConnector.Settings GetImmutableConnectorSettings() =>
        ConnectorSettings with { FilterCommandsFromLog = ConnectorSettings.FilterCommandsFromLog?.ToList() };

    /// <summary>
    /// The peer names are copied for the same reason. The result is a snapshot: logging switches
    /// flipped later do not show in it.
    /// </summary>
    public NetworkTransport.Settings GetImmutableTransportSettings() =>
        TransportSettings with { AcceptablePeerNames = [.. TransportSettings.AcceptablePeerNames] };

    private void Build(
        TeonetConnector connector,
        ApplicationLifecycleSubsystem applicationLifecycle,
        ILoginDataStorage loginDataStorage,
        IPlatformAccount platformLogin,
        INetworkDiagnostics diagnostics)
    {
        var logger = Log.Default;
        lifecycle = applicationLifecycle;
        // Created before the stack, which needs it for authorization. OnUserAuthenticated later
        // writes to the same object, so both sides work with one set of login data.
        loginDataProvider = new LoginDataProvider(loginDataStorage);
        NetworkStack = new NetworkStack(new NetworkStackConfiguration(connector)
            .WithPinger(MetaGamePingerSettings)
            .WithAuthorization(AuthorizationSettings, loginDataProvider)
            .WithTime(TimeSettings)
            .WithReconnectRetriesCount(ReconnectRetriesCount)
            .WithLogger(logger)
            .WithConnectionInvalidator(ConnectionInvalidatorSettings)
            .WithDiagnostics(diagnostics)
            .WithNetworkTransport(TransportSettings));
        // Subscribed while nothing is connected yet, so no shutdown request can come before its
        // handler.
        NetworkStack.ShutdownRequested += OnShutdownRequested;
        Matchmaker = new Matchmaker(NetworkStack, MatchmakerSettings, logger);
        LoginProvider = new LoginProvider(platformLogin, NetworkStack, LoginProviderSettings, logger);
        LoginProvider.UserAuthenticated += OnUserAuthenticated;
        UserState = new UserStateProvider(NetworkStack, UserStateSettings, logger);
        // Takes the same path as a forced relogin: the reason is recorded first, then the stack is
        // shut down.
        UserState.UnrecoverableServerError += () => Reload(ApplicationReloadContext.ServerError);
    }

    private void OnUserAuthenticated(string loginData, bool needRelogin)
    {
        // Stored before any reload, so that the data is already updated when the connection goes
        // down. Without needRelogin the current connection simply goes on.
        loginDataProvider.UpdateLoginData(new LoginData(loginData));
        if (needRelogin)
        {
            Reload(ApplicationReloadContext.SilentlyReload);
        }
    }

    /// <summary>
    /// Only records the reason and does not call Shutdown, because here the request comes from the
    /// stack itself. Reasons without an arm of their own count as ServerError.
    /// </summary>
    private void OnShutdownRequested(NetworkStack.ShutdownReason reason) => lifecycle.SetReloadContext(reason switch
    {
        NetworkStack.ShutdownReason.LoginDataRejected => ApplicationReloadContext.LoginDataRejected,
        NetworkStack.ShutdownReason.ServerSentMaintenance => ApplicationReloadContext.ServerMaintenance,
        NetworkStack.ShutdownReason.ServerSentNewLogin => ApplicationReloadContext.NewLogin,
        _ => ApplicationReloadContext.ServerError,
    });

    private void Reload(ApplicationReloadContext context)
    {
        // The context must be set before the shutdown, so that whatever reacts to the lost
        // connection finds the reason already in place.
        lifecycle.SetReloadContext(context);
        NetworkStack.Shutdown();
    }
}
