namespace Skidova.Game.Economy;

/// <summary>The widgets that every reward card has.</summary>
public sealed record RewardCardParts(Plate Background, Image RewardPicture, Label RewardAmount);
