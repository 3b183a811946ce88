namespace Skidova.Game.Services;

/// <summary>
/// The way to analytics, callable from any thread. Records are made and posted on the main thread; one that cannot
/// be delivered is lost.
/// </summary>
public sealed partial class KVTSystem : ISubsystem, INetworkDiagnostics
{
    private const string LastKnownCustomerIdKey = "lastKnownCustomerIdKey";

    private ISubsystemProvider subsystemProvider = null!;
    private EngineUtilsSubsystem mainThreadDispatcher = null!;
    private KVTEventFactory kvtEventFactory = null!;
    private AnalyticUrlType analyticUrlType;
    private volatile string customerId = "";
    private string battleSessionId = "";
    private string lastBattleSearchStartedSource = "";

    public KVTTimers KVTTimers { get; } = new();

    public int ConnectionAttemptsCount { get; set; }

    // Both start after this subsystem, so they are looked up on first use.
    private PlayerModel PlayerModel => field ??= subsystemProvider.GetSubsystem<GameplayModel>().PlayerModel;

    private NetworkTime? NetworkTime => field ??= subsystemProvider.GetSubsystem<NetworkSubsystem>().NetworkStack.Time;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        this.subsystemProvider = subsystemProvider;
        mainThreadDispatcher = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>();
        analyticUrlType = LocalConfiguration.Load().AnalyticUrlType;
        customerId = Preferences.GetString(LastKnownCustomerIdKey);
        kvtEventFactory = new KVTEventFactory(Guid.NewGuid().ToString(), () => customerId, GetEventInitData);
    }

    public void Deinit()
    {
    }

    public void InitWithCustomerId(string customerId)
    {
        this.customerId = customerId;
        OnMainThread(() => Preferences.SetString(LastKnownCustomerIdKey, customerId));
    }

    public void CreateNewBattleSession() => battleSessionId = Guid.NewGuid().ToString();

    public void CacheBattleSearchStartedSource(string source) => lastBattleSearchStartedSource = source;

    /// <summary>Forwards to the factory: a new record of <typeparamref name="T"/> with its common keys.</summary>
    public T? CreateEvent<T>()
        where T : KVTEventBase => kvtEventFactory.CreateEvent<T>();

    /// <summary>Makes a record on the main thread and fills its own keys there.</summary>
    private void Send<T>(Action<T>? fill = null)
        where T : KVTEventBase => OnMainThread(() => Post(Create(fill)));

    /// <summary>For the records built from game state: one that cannot be built is reported and dropped.</summary>
    private void SendGuarded<T>(Action<T>? fill = null)
        where T : KVTEventBase => OnMainThread(() => EngineConsole.Guard(() => Post(Create(fill))));

    private T Create<T>(Action<T>? fill)
        where T : KVTEventBase
    {
        var record = CreateEvent<T>()!;
        fill?.Invoke(record);
        return record;
    }

    // The dispatcher logs what the work throws, so a faulty record never reaches the code that reported it.
    private void OnMainThread(Action work) => mainThreadDispatcher.Thread.ExecuteOnEngineThread(work);

    private void Post(KVTEventBase record)
    {
        var address = analyticUrlType == AnalyticUrlType.Live
            ? ServiceSettings.LiveAnalyticsAddress
            : ServiceSettings.PreProdAnalyticsAddress;
        if (address.Length > 0)
        {
            new KVTSender(mainThreadDispatcher.Events, Log.Default).Send(address, record);
        }
    }

    private KVTEventBase.EventInitData GetEventInitData() => new(
        PlayerModel.Profile.Level.Value,
        isPremium: false,
        PlayerModel.Stats.IsSpender.Value,
        NetworkTime is { TimeIsSynced: true } time
            ? DateTime.UnixEpoch.AddSeconds(time.GetCurrentUnixTimeStamp())
            : DateTime.UtcNow,
        battleSessionId);
}
