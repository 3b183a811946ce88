namespace Skidova.Game.Lobby;

/// <summary>Opens the level-up popup.</summary>
public sealed class LevelUpPopupWindowContext(LevelUpPopupWindowModel model) : AsyncWindowContext(model);
