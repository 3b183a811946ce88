namespace Skidova.Game.Economy;

/// <summary>Opens the fortune popup.</summary>
public sealed class FortunePopupWindowContext(FortunePopupWindowModel model) : AsyncWindowContext(model);
