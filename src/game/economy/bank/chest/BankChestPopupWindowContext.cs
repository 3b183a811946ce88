namespace Skidova.Game.Economy;

/// <summary>Opens the popup of one of the bank's chests.</summary>
public sealed class BankChestPopupWindowContext(BankChestPopupWindowModel model) : AsyncWindowContext(model);
