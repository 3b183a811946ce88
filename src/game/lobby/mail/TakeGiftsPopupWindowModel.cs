namespace Skidova.Game.Lobby;

/// <summary>What the gifts popup shows. Nothing sends gifts yet, so it holds nothing.</summary>
public sealed class TakeGiftsPopupWindowModel;
