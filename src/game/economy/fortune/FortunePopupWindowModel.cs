/*
 * Runs one advert placement and reports to analytics under the name of the source window. Watch
 * marks the model as operating, shows the advert and clears the mark on success or failure, while
 * the caller gets the same promise. Granting is a separate step: the caller hands the rewards to
 * ApplyRewards, which queues them with the scheduler.
 */
using Game.Advertisements;

namespace Skidova.Game.Economy;

/// <summary>Runs the advert that the fortune popup offers, and reports each stage to analytics.</summary>
public sealed class FortunePopupWindowModel(ISubsystemProvider provider, UIWindowType sourceWindow, string placementId)
    : AsyncWindowModel
{
    private readonly GameScopeScheduler scheduler = provider.GetSubsystem<GameScopeScheduler>();
    private readonly KVTSystem analytics = provider.GetSubsystem<KVTSystem>();
    private readonly AppsFlyerSystem attribution = provider.GetSubsystem<AppsFlyerSystem>();
    private readonly AdvertSystem adverts = provider.GetSubsystem<AdvertSystem>();
    private readonly string sourceWindowStringified = sourceWindow.ToString();

    public bool IsReady() => adverts.IsReady(placementId);

    public void SendAdvertRequestEvent() => analytics.SendAdvertRequestEvent(sourceWindowStringified, IsReady());

    /// <summary>Gives the granted rewards, or null when the video was skipped or not validated.</summary>
    public Promise<List<GenericReward>?> Watch()
    {
        analytics.SendAdvertImpressionEvent(sourceWindowStringified);
        PublishOperating(true);
        var advert = adverts.ShowAd(placementId);
        // The error itself is ignored here, since the caller holds the same promise and can handle
        // it.
        advert.Done(OnWatched, _ => PublishOperating(false));
        return advert;
    }

    public void ApplyRewards(List<GenericReward> rewards) => scheduler.EnqueueReward(rewards);

    private void OnWatched(List<GenericReward>? rewards)
    {
        // Comes before the null check, so that a skipped video also ends the operating state.
        PublishOperating(false);
        if (rewards is null)
        {
            return;
        }

        // A failure in reporting is logged and goes no further, so it does not count as a failed
        // advert. If the first call throws, the second is skipped.
        try
        {
            analytics.SendAdvertValidatedEvent(sourceWindowStringified);
            attribution.TrackAdWatchedEvent(sourceWindowStringified);
        }
        catch (Exception exception)
        {
            Log.Default.LogError("Exeption during advert analytics sending: {0}.", exception.Message);
        }
    }
}
