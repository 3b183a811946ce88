/*
 * Carries a rewarded video from request to reward. Init collects the collaborators and starts the
 * advert service once the network is ready, at once or on a later event. ShowAd plays a video
 * under a new view id, OnVideoEnded sorts the outcome, and ValidateAndResolve asks the server for
 * the rewards of that same id. The promise that ShowAd returns is passed along these steps and
 * settled by the last one reached. Init must run before the other methods, because the fields they
 * use are null until then.
 */
using AdvertisementType = Game.TransportStructures.AdvertisementType;
using HandlingMode = Skidova.Game.MetaNet.AppInactivityHandlingSubsystem.HandlingMode;

namespace Game.Advertisements;

/// <summary>Shows rewarded videos and turns one that was watched to its end into rewards from the server.</summary>
public sealed class AdvertSystem(IAdvertService service) : ISubsystem
{
    /// <summary>
    /// Sent for each finished video, whatever its placement; the placement id itself is not part of
    /// the reward request.
    /// </summary>
    public const int DefaultRewardId = 0;

    public static readonly LogTag Tag = LogTagFactory.CreateTag("AdvertSystem");

    private AdvertisementType advertisementType;
    private NetworkStack networkStack = null!;
    private EngineThread engineThread = null!;
    private GameplayModel gameplayModel = null!;
    private AppInactivityHandlingSubsystem appInactivityHandlingSubsystem = null!;
    /// <summary>
    /// True from Init to Deinit, so that a video which outlasts the system can be told apart when
    /// it ends.
    /// </summary>
    private bool isActive;

    public AdvertSystem()
        : this(new PlaceholderAdvertService())
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
        // Goes out with each reward request: Development when run in the editor, EngineAds on any
        // other platform.
        advertisementType =
            Device.Platform == DevicePlatform.Editor ? AdvertisementType.Development : AdvertisementType.EngineAds;
        networkStack = subsystemProvider.GetSubsystem<NetworkSubsystem>().NetworkStack;
        appInactivityHandlingSubsystem = subsystemProvider.GetSubsystem<AppInactivityHandlingSubsystem>();
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        // Subscribing comes before the readiness check, so a network that becomes ready between
        // the two steps is not missed. The check is needed as well, since a network that is
        // already up may raise no further event.
        networkStack.NetworkEvent += OnNetworkEvent;
        isActive = true;
        if (networkStack.IsNetworkReady)
        {
            Reinitialize();
        }
    }

    public void Deinit()
    {
        isActive = false;
        // Without this the network stack would keep the stopped system alive and go on calling it.
        networkStack.NetworkEvent -= OnNetworkEvent;
    }

    /// <summary>
    /// The network is required even if a video could play without it, because the rewards come from
    /// a server request made after the video.
    /// </summary>
    public bool IsReady(string placementId) => networkStack.IsNetworkReady && service.IsReady(placementId);

    /// <summary>Gives the rewards, or null for a skipped or refused view. Rejects when nothing was shown.</summary>
    public Promise<List<GenericReward>?> ShowAd(string placementId)
    {
        var promise = new Promise<List<GenericReward>?>();
        if (!IsReady(placementId))
        {
            Log.Default.LogError(Tag, "Not showing rewarded video for placement '{0}': not ready.", placementId);
            promise.Reject(new InvalidOperationException("Advert is not ready."));
            return promise;
        }

        // Joins the profile id and a new GUID with a bar, so two views by one player still differ.
        // The service and the reward request receive the same string, which ties the two together.
        var viewId = $"{gameplayModel.PlayerModel.Profile.Id}|{Guid.NewGuid():D}";
        LogView($"Showing rewarded video for placement '{placementId}'.", viewId);
        // Must precede Show: a service that reported the end before Show returned would set the
        // mode back to Meta, and a later switch would then leave it at Advertisment.
        appInactivityHandlingSubsystem.ChangeMode(HandlingMode.Advertisment);
        service.Show(placementId, viewId, result => OnVideoEnded(result, viewId, promise));
        return promise;
    }

    /// <summary>
    /// The first call initializes the service, and a later one, such as when the network comes
    /// back, restarts it if the service can be reached. If it cannot, the call logs an error and
    /// changes nothing.
    /// </summary>
    public void Reinitialize()
    {
        if (!service.IsInitialized)
        {
            Log.Default.LogInfo(Tag, "Initializing Advertisement library.");
            service.Initialize(ServiceSettings.GameIdAndroid);
        }
        else if (service.CanRestart)
        {
            Log.Default.LogWarning(Tag, "Performing reinitialization hack.");
            service.Restart(ServiceSettings.GameIdAndroid);
        }
        else
        {
            Log.Default.LogError(Tag, "Unable to get IPlatform from Advertisement.");
        }
    }

    private static void LogView(string text, string viewId) =>
        Log.Default.LogInfo(Tag, "{0}\nView Id: {1}.", text, viewId);

    private void OnNetworkEvent(NetworkStack.NetworkEventType networkEvent)
    {
        if (networkEvent == NetworkStack.NetworkEventType.NetworkReady)
        {
            // Hands the work to the engine thread instead of running it inside the network event's
            // own call.
            engineThread.ExecuteOnEngineThread(Reinitialize);
        }
    }

    private void OnVideoEnded(AdvertResult result, string viewId, Promise<List<GenericReward>?> promise)
    {
        // A reload cut the video short: the popup has gone, and so have the handlers that a mode would start.
        if (!isActive)
        {
            return;
        }

        // Done ahead of the switch, so the mode is restored for a skipped or failed video as well
        // as a finished one.
        appInactivityHandlingSubsystem.ChangeMode(HandlingMode.Meta);
        switch (result)
        {
            case AdvertResult.Finished:
                LogView("Rewarded video successfully viewed.", viewId);
                ValidateAndResolve(DefaultRewardId, viewId, promise);
                break;
            case AdvertResult.Skipped:
                LogView("Rewarded video skipped.", viewId);
                promise.Resolve(null);
                break;
            // Takes Failed and any value the enumeration may gain, so the promise is still settled
            // for an outcome not listed above.
            default:
                LogView("Rewarded video failed.", viewId);
                promise.Reject(new InvalidOperationException("Advert failed to show."));
                break;
        }
    }

    private void ValidateAndResolve(int rewardId, string viewId, Promise<List<GenericReward>?> promise)
    {
        // The first delegate sends the request, the second reduces its outcome to the reward list,
        // or null if it did not succeed. A refusal and an error both reach Settle as null, so once
        // a video has finished, a failed request resolves the promise and does not reject it.
        engineThread
            .RunRequest(
                () =>
                {
                    LogView("Sending rewarded video validation request.", viewId);
                    return gameplayModel.MetaGameplay.ObtainVideoAdReward(advertisementType, rewardId, viewId);
                },
                outcome => outcome.Succeeded ? outcome.ReceivedData.Rewards : null)
            .Done(Settle, error =>
            {
                // Whoever waits must hear an answer, so a request that throws counts as refused.
                Log.Default.LogWarning(Tag, "The reward request failed: {0}", error.Message);
                Settle(null);
            });

        void Settle(List<GenericReward>? rewards)
        {
            LogView(rewards is null ? "Rewarded video validation failed." : "Rewarded video validated.", viewId);
            promise.Resolve(rewards);
        }
    }
}
