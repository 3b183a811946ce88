namespace Skidova.Game.Lobby;

/// <summary>The gifts popup. Nothing sends gifts yet, so it can only be closed.</summary>
public sealed class TakeGiftsPopupWindow : WindowView<TakeGiftsPopupWindowContext>
{
    public required Button BackButton { get; init; }

    protected override void Init(TakeGiftsPopupWindowContext context) => BackButton.Clicked += BackButtonHandler;

    protected override void DeInit() => BackButton.Clicked -= BackButtonHandler;
}
