namespace Skidova.Game.Lobby;

/// <summary>Opens the avatar popup.</summary>
public sealed class ChangeAvatarPopupWindowContext(ChangeAvatarPopupWindowModel model) : AsyncWindowContext(model);
