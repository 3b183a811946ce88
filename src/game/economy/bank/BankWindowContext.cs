namespace Skidova.Game.Economy;

/// <summary>Opens the bank.</summary>
public sealed class BankWindowContext(BankWindowModel model) : AsyncWindowContext(model);
