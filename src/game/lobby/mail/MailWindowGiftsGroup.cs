/*
 * Opens the gifts popup from its button, with a new context and model on each click, and is
 * subscribed from OnInit until DeInit.
 */
namespace Skidova.Game.Lobby;

/// <summary>The mail's page that leads to the gifts popup.</summary>
public sealed class MailWindowGiftsGroup : LobbyFlip<MailWindowModel>
{
    public required Button TakeGiftsButton { get; init; }

    public override void DeInit() => TakeGiftsButton.Clicked -= ShowGifts;

    protected override void OnInit() => TakeGiftsButton.Clicked += ShowGifts;

    private static void ShowGifts() => UIManager.Instance.ShowWindow(
        UIWindowType.TakeGiftsPopupWindow, new TakeGiftsPopupWindowContext(new TakeGiftsPopupWindowModel()));
}
