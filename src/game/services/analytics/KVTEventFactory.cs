/*
 * Maps each record type to a delegate that builds it; the constructor fills the map and
 * CreateEvent looks the type up. When a delegate runs, it calls the two supplied functions, puts
 * their values and the session id in a KVTEventHeader, and passes that to the record's
 * constructor. A record class that is not registered in the constructor cannot be created.
 */
namespace Skidova.Game.Services;

/// <summary>Makes analytics records with their common values taken at that very moment.</summary>
public sealed class KVTEventFactory
{
    /// <summary>
    /// Fixed for the life of the factory, whereas the two functions below are called again for each
    /// record.
    /// </summary>
    private readonly string sessionId;
    private readonly Func<string> customerId;
    private readonly Func<KVTEventBase.EventInitData> initData;
    /// <summary>
    /// Keyed by the exact type. Asking for KVTBattleTickEvent finds its delegate, but asking for
    /// its base KVTEventBase throws, since no entry has that key.
    /// </summary>
    private readonly Dictionary<Type, Func<KVTEventBase>> creators = [];

    /// <summary>
    /// Neither function is called while the factory is being built, so both may rely on state that
    /// is set up later, provided it is ready by the first CreateEvent.
    /// </summary>
    public KVTEventFactory(string sessionId, Func<string> customerId, Func<KVTEventBase.EventInitData> initData)
    {
        this.sessionId = sessionId;
        this.customerId = customerId;
        this.initData = initData;
        // The compiler infers the key from the type that the lambda returns, so naming the class
        // once is enough. Each class may appear once in this list: a second registration would
        // make Dictionary.Add throw, and the constructor with it. The order of the lines does not
        // matter.
        Register(header => new KVTPageViewedEvent(header));
        Register(header => new KVTTutorialStepEvent(header));
        Register(header => new KVTLoginFailureEvent(header));
        Register(header => new KVTLoginAttemptEvent(header));
        Register(header => new KVTGameLaunchEvent(header));
        Register(header => new KVTConnectionFailureEvent(header));
        Register(header => new KVTClientDeviceEvent(header));
        Register(header => new KVTBattleStartedEvent(header));
        Register(header => new KVTBattleEndedEvent(header));
        Register(header => new KVTAdvertRequestEvent(header));
        Register(header => new KVTAdvertImpressionEvent(header));
        Register(header => new KVTAdvertValidatedEvent(header));
        Register(header => new KVTDiscipleObtainedEvent(header));
        Register(header => new KVTDiscipleFusedEvent(header));
        Register(header => new KVTDiscipleUsedEvent(header));
        Register(header => new KVTInappPurchaseEvent(header));
        Register(header => new KVTCarUpgradeEvent(header));
        Register(header => new KVTCarRebalanceEvent(header));
        Register(header => new KVTBattleTickEvent(header));
        Register(header => new KVTTutorialSkipEvent(header));
        Register(header => new KVTBattleLoadingStartedEvent(header));
        Register(header => new KVTRateUsPresentedEvent(header));
        Register(header => new KVTRateUsInteractedEvent(header));
        Register(header => new KVTBattleSearchStartedEvent(header));
        Register(header => new KVTBattleReconnectEvent(header));
        Register(header => new KVTBattleActionEvent(header));
    }

    /// <summary>A new record of <typeparamref name="T"/>, or null when its creator makes something else.</summary>
    /// <exception cref="InvalidOperationException">No creator is registered for <typeparamref name="T"/>.</exception>
    public T? CreateEvent<T>()
        where T : KVTEventBase => creators.TryGetValue(typeof(T), out var creator)
        ? creator() as T
        : throw new InvalidOperationException($"No factory method found for {typeof(T).Name}.");

    // Each record reads the customer id and fresh player values when it is made, not when it was registered.
    private void Register<T>(Func<KVTEventHeader, T> creator)
        where T : KVTEventBase =>
        creators.Add(typeof(T), () => creator(new KVTEventHeader(sessionId, customerId(), initData())));
}
