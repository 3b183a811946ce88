/*
 * Connects three buttons to the same back handler and fills the page with rewards while the popup
 * is open; DeInit undoes both.
 */
namespace Skidova.Game.Economy;

/// <summary>The popup in which everything that the server grants outside a fight is revealed.</summary>
public sealed class ChestRewardPopupWindow : AsyncWindowBase
{
    public required Button CloseButton { get; init; }

    public required Button TapButton { get; init; }

    public required Button DropThoughButton { get; init; }

    public required ChestRewardPage RewardPage { get; init; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        CloseButton.Clicked += BackButtonHandler;
        TapButton.Clicked += BackButtonHandler;
        DropThoughButton.Clicked += BackButtonHandler;
        // Show only appends, so the page is emptied first and the delays count from zero.
        RewardPage.Hide();
        // The cast throws for any other model, so the opener must pass a
        // ChestRewardPopupWindowModel.
        RewardPage.Show(((ChestRewardPopupWindowModel)model).CreateRewardsModel());
    }

    protected override void DeInit()
    {
        base.DeInit();
        RewardPage.Hide();
        CloseButton.Clicked -= BackButtonHandler;
        TapButton.Clicked -= BackButtonHandler;
        DropThoughButton.Clicked -= BackButtonHandler;
    }
}
