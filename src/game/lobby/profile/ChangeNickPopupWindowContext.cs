namespace Skidova.Game.Lobby;

/// <summary>Opens the nickname popup.</summary>
public sealed class ChangeNickPopupWindowContext(ChangeNickPopupWindowModel model) : AsyncWindowContext(model);
