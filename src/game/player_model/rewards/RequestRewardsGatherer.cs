/*
 * Turns model events into a list of rewards while one update is applied. Setup hooks the events
 * and Unsetup unhooks them and empties the list, so GetRewards has to be called in between. Crew
 * members, cars and details get an entry each, while money, experience and scrap are summed into
 * one entry per type. Event handlers change the list through the record callback, which drops
 * writes that come after the request has settled.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The server never lists what it grants, so this infers the rewards from the changes of the model.</summary>
/// <param name="record">Runs each write, unless the request has settled meanwhile.</param>
public sealed class RequestRewardsGatherer(PlayerModel playerModel, Action<Action> record)
{
    private readonly List<GenericReward> rewards = [];

    public void Setup()
    {
        // A new round of watching starts from nothing, so no earlier reward is reported again.
        rewards.Clear();
        playerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;
        playerModel.Inventory.DiscipleAddedEvent += OnDiscipleAdded;
        playerModel.Profile.Experience.Changed += OnExperienceChanged;
        playerModel.Inventory.PlayerCarAddedEvent += OnPlayerCarAddedEvent;
        playerModel.Scrap.AmountInLastChestChangedEvent += OnScrapAmountChanged;
        playerModel.Scrap.SlotsReadyChangedEvent += OnScrapSlotsChanged;
    }

    public void Unsetup()
    {
        // GetRewards hands out a new list, so one taken before this keeps its entries.
        rewards.Clear();
        playerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;
        playerModel.Inventory.DiscipleAddedEvent -= OnDiscipleAdded;
        playerModel.Profile.Experience.Changed -= OnExperienceChanged;
        playerModel.Inventory.PlayerCarAddedEvent -= OnPlayerCarAddedEvent;
        playerModel.Scrap.AmountInLastChestChangedEvent -= OnScrapAmountChanged;
        playerModel.Scrap.SlotsReadyChangedEvent -= OnScrapSlotsChanged;
    }

    /// <summary>Grouped by type, in the order in which the types first occurred.</summary>
    public List<GenericReward> GetRewards() =>
        [.. rewards.GroupBy(reward => reward.RewardType).SelectMany(group => group)];

    /// <summary>
    /// Null means that a gain of this money type is not reported as a reward.
    /// </summary>
    private static RewardType? RewardTypeOf(int moneyType) => moneyType switch
    {
        MoneyType.Soft => RewardType.Soft,
        MoneyType.Hard => RewardType.Hard,
        MoneyType.Crypto => RewardType.Crypto,
        MoneyType.Fortune => RewardType.Fortune,
        _ => null,
    };

    private void OnMoneyChanged(int moneyType, int old, int now)
    {
        // Spending is no reward: a price paid in the same update is skipped, not subtracted from
        // what was gained.
        if (now <= old)
        {
            return;
        }

        // Details are kept as money too, so they are looked for first; only what is no detail is
        // tried as plain money.
        if (ContentManager.Instance.Map.DetailsStorage.GetDetailDataForMoneyType(moneyType) is { } detail)
        {
            Append(detail.IsUniversal ? RewardType.SpecificDetails : RewardType.RandomDetails, now - old, detail.id);
        }
        else if (RewardTypeOf(moneyType) is { } type)
        {
            // Two gains of soft money, 100 to 150 and 150 to 170, end as one entry of 70.
            Accumulate(type, now - old);
        }
    }

    private void OnDiscipleAdded(DiscipleModel disciple) => Append(RewardType.Disciple, 1, disciple);

    private void OnPlayerCarAddedEvent(PlayerCarModel car) => Append(RewardType.Car, 1, car);

    private void OnExperienceChanged(int old, int now) => Accumulate(RewardType.Experience, now - old);

    private void OnScrapAmountChanged(int old, int now) => Accumulate(RewardType.Scrap, now - old);

    private void OnScrapSlotsChanged(int old, int now) => record(() =>
    {
        // A fall in the number of ready chests, as when one is claimed, does not lower the count
        // of those filled.
        if (now > old)
        {
            var scrap = SumOf(RewardType.Scrap);
            // The count adds up over several events: 1 to 3 gives 0 + 3 - 1 = 2, and a further 3
            // to 4 gives 2 + 4 - 3 = 3. It stays null if no chest was filled.
            scrap.CustomData = (scrap.CustomData as int? ?? 0) + now - old;
        }
    });

    /// <summary>
    /// Adds an entry even if the type is already there, since each one carries its own id or model.
    /// </summary>
    private void Append(RewardType type, int amount, object customData) =>
        record(() => rewards.Add(new GenericReward { RewardType = type, Amount = amount, CustomData = customData }));

    private void Accumulate(RewardType type, int amount) => record(() => SumOf(type).Amount += amount);

    /// <summary>
    /// Creates the entry at amount 0 on first use, so the scrap amount and the chest count may
    /// arrive in either order and still share one entry. Call it inside record, as it can change
    /// the list.
    /// </summary>
    private GenericReward SumOf(RewardType type)
    {
        var sum = rewards.Find(reward => reward.RewardType == type);
        if (sum is null)
        {
            sum = new GenericReward { RewardType = type };
            rewards.Add(sum);
        }

        return sum;
    }
}
