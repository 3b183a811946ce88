namespace Skidova.Game.Economy;

/// <summary>Opens the reward popup.</summary>
public sealed class ChestRewardPopupWindowContext(ChestRewardPopupWindowModel model) : AsyncWindowContext(model);
