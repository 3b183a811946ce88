/*
 * Forwards marketing events to an attribution service and turns its callback-style answer about
 * the install's origin into a promise. Init must run first, since it creates the callback receiver
 * and sets the developer key; InitWithCustomerId then starts the service with that receiver.
 * GetConversionData answers at once when the receiver already holds data or an error, and
 * otherwise shares one timed wait among callers. The named Track methods pass through
 * TrackRichEvent, supplying an event name and its parameters.
 */
using System.Globalization;

namespace Skidova.Game.Services;

/// <summary>Reports marketing events to the attribution service and fetches the install's origin from it.</summary>
public sealed class AppsFlyerSystem(IAttributionService service) : ISubsystem
{
    public const string AD_WATCHED = "af_ad_watched";
    public const string AD_WATCHED_SOURCE = "af_ad_watched_source";
    public const string LEVEL_5 = "af_level5";
    public const string LEVEL_10 = "af_level10";
    public const float ConversionDataTimeout = 10;

    /// <summary>
    /// One timer serves the whole object, which works because pendingWait lets only one wait run at
    /// a time.
    /// </summary>
    private readonly PrimitiveTimer timeoutTimer = new();
    private EngineEvents engineEvents = null!;
    private AppsFlyerCallbacksHandler? callbackHandler;
    private Promise<AppsFlyerConversionData>? pendingWait;

    public AppsFlyerSystem()
        : this(new LocalAttributionService())
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
        engineEvents = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;
        callbackHandler = new AppsFlyerCallbacksHandler();
        // The receiver lives on a scene object that survives scene changes, so an answer arriving
        // after a scene load still reaches it.
        World.Spawn(new SceneObject("AppsFlyerCallbacksHandler").With(callbackHandler)).KeepAcrossScenes();
        service.SetDeveloperKey(ServiceSettings.AppsFlyerDevKey);
    }

    public void Deinit()
    {
        callbackHandler?.Object.Destroy();
        callbackHandler = null;
    }

    /// <summary>
    /// Needs Init first: before it, or after Deinit, the receiver passed on is null.
    /// </summary>
    public void InitWithCustomerId(string customerId) =>
        service.Start(customerId, ServiceSettings.AndroidAppId, callbackHandler!);

    public string GetAppsFlyerId() => service.InstallId;

    public Promise<AppsFlyerConversionData> GetConversionData()
    {
        Log.Default.LogInfo("Trying to fetch AppsFlyer conversion data.");
        // Arms are tried in order: the editor is answered even before Init, a stored answer wins
        // over waiting, and the last arm reuses a wait already running.
        return callbackHandler switch
        {
            _ when Device.Platform == DevicePlatform.Editor => Answer(""),
            null => Refuse("Can't fetch AppsFlyer conversion data before initialization."),
            { ConversionData: { } data } => Answer(data),
            { ConversionDataError: { } error } => Refuse(error),
            _ => pendingWait ??= WaitFor(callbackHandler),
        };

        static Promise<AppsFlyerConversionData> Answer(string data) =>
            Promise<AppsFlyerConversionData>.Resolved(new(data));

        static Promise<AppsFlyerConversionData> Refuse(string error) =>
            Promise<AppsFlyerConversionData>.Rejected(new InvalidOperationException(error));
    }

    public void TrackRichEvent(string eventName, Dictionary<string, string> parameters) =>
        service.TrackEvent(eventName, parameters);

    public void TrackLoginEvent() => TrackRichEvent("af_login", []);

    public void TrackAdWatchedEvent(string source) =>
        TrackRichEvent(AD_WATCHED, new() { [AD_WATCHED_SOURCE] = source });

    public void TrackPurchaseEvent(string currency, string receiptId, float revenue, int quantity) =>
        TrackRichEvent("af_purchase", new()
        {
            ["af_currency"] = currency,
            ["af_revenue"] = revenue.ToString(CultureInfo.CurrentCulture),
            ["af_quantity"] = $"{quantity}",
            ["af_receipt_id"] = receiptId,
        });

    public void TrackTutorialCompletion() => TrackRichEvent("af_tutorial_completion", []);

    public void TrackProgressEvent(int progressIndex, float experience) => TrackRichEvent("af_level_achieved", new()
    {
        ["af_level"] = $"{progressIndex}",
        ["af_score"] = experience.ToString(CultureInfo.InvariantCulture),
    });

    public void TrackLevel5Event() => TrackRichEvent(LEVEL_5, []);

    public void TrackLevel10Event() => TrackRichEvent(LEVEL_10, []);

    private Promise<AppsFlyerConversionData> WaitFor(AppsFlyerCallbacksHandler receiver)
    {
        var promise = new Promise<AppsFlyerConversionData>();
        // The timer advances only while this update callback is registered, so EndWait must remove
        // it along with the subscriptions.
        var updateHandle = engineEvents.UpdateCallbacks.Add(timeoutTimer.Update);
        timeoutTimer.FireAfter(
            ConversionDataTimeout, () => OnError("Can't fetch AppsFlyer conversion data. Timeout reached."));
        receiver.ConversionDataReceived += OnData;
        receiver.ConversionDataReceivedError += OnError;
        return promise;

        void OnData(string data)
        {
            // Clearing the wait before settling lets a continuation call GetConversionData again
            // and not be handed this finished promise.
            EndWait();
            promise.Resolve(new AppsFlyerConversionData(data));
        }

        // Serves both a reported error and the timeout. After a timeout nothing is stored, so a
        // later call starts a new wait, or gets the answer if it has arrived since.
        void OnError(string error)
        {
            EndWait();
            promise.Reject(new InvalidOperationException(error));
        }

        void EndWait()
        {
            pendingWait = null;
            timeoutTimer.Stop();
            receiver.ConversionDataReceived -= OnData;
            receiver.ConversionDataReceivedError -= OnError;
            engineEvents.UpdateCallbacks.Remove(updateHandle);
        }
    }
}
