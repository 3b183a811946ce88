/*
 * Carries the gifts popup's model to its window.
 */
namespace Skidova.Game.Lobby;

/// <summary>Opens the gifts popup.</summary>
public sealed class TakeGiftsPopupWindowContext(TakeGiftsPopupWindowModel model) : UIContext
{
    public TakeGiftsPopupWindowModel Model => model;
}
