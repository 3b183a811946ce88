namespace Skidova.Game.Economy;

/// <summary>The card of scrap.</summary>
public sealed class ScrapRewardSubview(RewardCardParts card) : CurrencyRewardSubview(card);
