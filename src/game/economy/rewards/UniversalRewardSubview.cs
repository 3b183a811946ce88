namespace Skidova.Game.Economy;

/// <summary>The card of parts that fit any car.</summary>
public sealed class UniversalRewardSubview(RewardCardParts card) : ChestRewardViewBase(card)
{
    public void Init(float amount) =>
        Show(ContentManager.Instance.Map.MoneyTypeStorage[MoneyType.UniversalDetail].picture, amount);
}
