namespace Skidova.Game.Economy;

/// <summary>The card of money or experience.</summary>
public class CurrencyRewardSubview(RewardCardParts card) : ChestRewardViewBase(card)
{
    public void Init(int pictureId, float amount) => Show(pictureId, amount);
}
