/*
 * Tracks which car choice awaits the player, resolves its options to car data and sends the pick
 * to the server. The current decision is read from the player model on demand, so nothing here has
 * to be updated when one is added or removed, except the intro flag. Init subscribes to the
 * model's events and Deinit unsubscribes; between them, additions and removals are passed on
 * through the engine thread.
 */
namespace Skidova.Game.Garage;

/// <summary>The car choices that await the player: what they offer, and the request that picks one.</summary>
public sealed class RewardChoiceController(
    MetaGameplayServer metaGameplayServer, PlayerModel playerModel, EngineThread engineThread)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("RewardChoiceController");

    private readonly List<CarData> decisionAssociatedCars = [];

    /// <summary>Raised on the main thread.</summary>
    public event Action<int>? AwaitingUserDecisionAdded;

    /// <summary>Raised on the main thread.</summary>
    public event Action<int>? AwaitingUserDecisionRemoved;

    /// <summary>The offered cars were presented. A new decision clears it.</summary>
    public bool IntroShown { get; set; }

    /// <summary>
    /// Both conditions must hold: the content setting can keep decisions hidden even while some are
    /// waiting.
    /// </summary>
    public bool HasAvailableDecision =>
        Content.SettingsData.commonSettings.showDecisions && playerModel.Decisions.AwaitingPlayerDecisions.Count > 0;

    /// <summary>The lowest awaiting id, or 0.</summary>
    public int AvailableDecision => playerModel.Decisions.AwaitingPlayerDecisions.FirstOrDefault();

    public bool HasOwnedCar => playerModel.Inventory.Cars.Count > 0;

    private static ContentMap Content => ContentManager.Instance.Map;

    public void Init()
    {
        playerModel.Decisions.AwaitingPlayerDecisionAddedEvent += OnAwaitingPlayerDecisionAdded;
        playerModel.Decisions.AwaitingPlayerDecisionRemovedEvent += OnAwaitingPlayerDecisionRemoved;
    }

    /// <summary>
    /// Removes exactly the handlers that Init added, so the two calls must stay in step.
    /// </summary>
    public void Deinit()
    {
        playerModel.Decisions.AwaitingPlayerDecisionAddedEvent -= OnAwaitingPlayerDecisionAdded;
        playerModel.Decisions.AwaitingPlayerDecisionRemovedEvent -= OnAwaitingPlayerDecisionRemoved;
    }

    public void MarkIntroAsShown() => IntroShown = true;

    /// <summary>
    /// A car's position in this list is the option that picks it. The list is the controller's own, refilled on every
    /// call.
    /// </summary>
    public List<CarData> GetDecisionAssociatedCars()
    {
        decisionAssociatedCars.Clear();
        // If the storage has no entry for the id, the list stays empty.
        if (Content.DecisionsStorage.GetVoByKey(AvailableDecision) is { } decision)
        {
            foreach (var item in decision.decisionItems)
            {
                // Items are added in content order and none is skipped, which keeps positions
                // equal to option numbers.
                decisionAssociatedCars.Add(CarOf(item));
            }
        }

        return decisionAssociatedCars;
    }

    /// <summary>
    /// The search refills the shared list, so do not call this while looping over the list returned
    /// earlier.
    /// </summary>
    public bool IsCarRewardable(int carId) =>
        HasAvailableDecision && GetDecisionAssociatedCars().Exists(car => car.id == carId);

    /// <summary>
    /// The answer goes through RewardsOf, so the promise delivers the rewards themselves and not
    /// the request.
    /// </summary>
    public Promise<List<GenericReward>> RequestDecisionRewardChoice(int decisionId, int chosenRewardId) =>
        engineThread.RunRequest(
            () =>
            {
                Log.Default.LogInfo(
                    Tag,
                    "RequestPlayerDecisionReward request sent decisionId: {0}, chosenRewardId: {1}",
                    decisionId,
                    chosenRewardId);
                return metaGameplayServer.RequestPlayerDecisionReward(decisionId, chosenRewardId);
            },
            RewardsOf);

    /// <summary>
    /// An unsuccessful answer throws, so a refusal cannot be mistaken for a choice that gave no
    /// rewards.
    /// </summary>
    private static List<GenericReward> RewardsOf(PlayerDecisionRewardRequest choice)
    {
        var outcome = choice.ReceivedData.OperationResult;
        if (!choice.Succeeded)
        {
            throw new InvalidOperationException($"RequestPlayerDecisionReward failed with result: {outcome}");
        }

        Log.Default.LogInfo(Tag, "RequestPlayerDecisionReward request responded with {0}", outcome);
        return choice.ReceivedData.Rewards;
    }

    /// <summary>
    /// An item of another kind throws and is not skipped, since leaving it out would shift the
    /// positions of the cars after it.
    /// </summary>
    private static CarData CarOf(DecisionItemData item) => item.configName == DecisionItemConfigName.cars
        ? Content.CarStorage[item.itemId]
        : throw new InvalidOperationException(
            "[RewardChoiceController] Unable to use configName. Only 'cars' is supported");

    private void OnAwaitingPlayerDecisionAdded(int decisionId)
    {
        // Cleared at once, before the event is queued, so listeners find the intro not yet shown
        // for the new decision.
        IntroShown = false;
        Relay(AwaitingUserDecisionAdded, decisionId);
    }

    private void OnAwaitingPlayerDecisionRemoved(int decisionId) => Relay(AwaitingUserDecisionRemoved, decisionId);

    /// <summary>
    /// The handlers are taken when the model raises its event, so those subscribed at that moment
    /// are the ones called later. With no subscribers nothing is queued.
    /// </summary>
    private void Relay(Action<int>? handlers, int decisionId)
    {
        if (handlers is not null)
        {
            engineThread.ExecuteOnEngineThread(() => handlers(decisionId));
        }
    }
}
