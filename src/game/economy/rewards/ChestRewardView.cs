/*
 * Holds a subview for each kind of card and shows at most one of them. Init hides them all and
 * then picks by reward type; the chosen subview switches itself on in its own Show. CustomData
 * means something different for each type (a detail id, a disciple, a car or a number of filled
 * chests), and the casts rely on the reward being built that way.
 */
namespace Skidova.Game.Economy;

/// <summary>One reward, drawn by the subview for its type. A type without one leaves its place empty.</summary>
public sealed class ChestRewardView : Component
{
    /// <summary>
    /// Experience and scrap use fixed picture ids, while money looks its picture up in
    /// MoneyTypeStorage.
    /// </summary>
    private const int ExperiencePicture = 195;
    private const int ScrapPicture = 1095;

    public required DetailRewardSubview DetailSubview { get; init; }

    public required UniversalRewardSubview UniversalSubview { get; init; }

    public required CurrencyRewardSubview CurrencySubview { get; init; }

    public required DiscipleRewardSubview DiscipleSubview { get; init; }

    public required CarRewardSubview CarSubview { get; init; }

    public required ScrapRewardSubview ScrapSubview { get; init; }

    private static ContentMap Content => ContentManager.Instance.Map;

    public void Init(ChestRewardModel model)
    {
        DeInit();
        var reward = model.ProgressReward;
        switch (reward.RewardType)
        {
            case RewardType.SpecificDetails or RewardType.RandomDetails:
                // CustomData must be a boxed int here; null or another type throws.
                ShowDetails(model, (int)reward.CustomData!, reward.Amount);
                break;
            case RewardType.Soft:
                ShowMoney(MoneyType.Soft, reward.Amount);
                break;
            case RewardType.Hard:
                ShowMoney(MoneyType.Hard, reward.Amount);
                break;
            case RewardType.Fortune:
                ShowMoney(MoneyType.Fortune, reward.Amount);
                break;
            case RewardType.Crypto:
                ShowMoney(MoneyType.Crypto, reward.Amount);
                break;
            case RewardType.Experience:
                CurrencySubview.Init(ExperiencePicture, reward.Amount);
                break;
            case RewardType.Disciple:
                var disciple = (DiscipleModel)reward.CustomData!;
                DiscipleSubview.Init(disciple, reward.Amount);
                // Sent on each Init, so showing the same reward again reports the disciple again.
                model.SendDiscipleObtainedEvent(disciple);
                break;
            case RewardType.Car:
                CarSubview.Init((PlayerCarModel)reward.CustomData!);
                break;
            case RewardType.Scrap:
                // A missing count, or one that is not an int, is taken as no filled chests, which
                // leaves the change alone as the total.
                ShowScrap(reward.Amount, filledChests: reward.CustomData as int? ?? 0);
                break;
        }
    }

    public void DeInit()
    {
        ReadOnlySpan<ChestRewardViewBase> subviews =
            [DetailSubview, UniversalSubview, CurrencySubview, DiscipleSubview, CarSubview, ScrapSubview];
        foreach (var subview in subviews)
        {
            subview.Object.SetActive(false);
        }
    }

    private void ShowDetails(ChestRewardModel model, int detailId, float amount)
    {
        // Universal parts get the card without a car, so no car is looked up for them.
        if (Content.DetailsStorage[detailId].IsUniversal)
        {
            UniversalSubview.Init(amount);
        }
        else
        {
            DetailSubview.Init(model.CreateDetailRewardSubviewModel(detailId, amount));
        }
    }

    private void ShowMoney(int moneyType, float amount) =>
        CurrencySubview.Init(Content.MoneyTypeStorage[moneyType].picture, amount);

    // The change of the last chest is negative when the scrap spilled over into a new one.
    private void ShowScrap(float change, int filledChests)
    {
        // With 100 scrap per chest, going from 80 to 30 in the next chest is a change of -50 with
        // one chest filled, so the total is -50 + 100 = 50.
        var total = change + Content.ScrapSettingsData.ScrapAmountPerChest * filledChests;
        // Without a gain the card stays hidden and the place is left empty.
        if (total > 0)
        {
            ScrapSubview.Init(ScrapPicture, total);
        }
    }
}
