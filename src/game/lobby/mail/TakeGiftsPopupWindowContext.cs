namespace Skidova.Game.Lobby;

/// <summary>Opens the gifts popup.</summary>
public sealed class TakeGiftsPopupWindowContext : UIContext;
