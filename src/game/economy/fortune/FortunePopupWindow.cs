/*
 * Connects the popup's page and its two closing buttons to the model. A tap on watch starts the
 * model's advert; when that ends the window closes, and any granted rewards are then applied. An
 * error is only logged and does not close the window.
 */
namespace Skidova.Game.Economy;

/// <summary>Offers a reward for watching an advert.</summary>
public sealed class FortunePopupWindow : AsyncWindowBase
{
    private FortunePopupWindowModel fortune = null!;

    public required LuckyWheelPage Page { get; init; }

    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        fortune = (FortunePopupWindowModel)model;
        Page.WatchClicked += OnWatchClicked;
        Page.Show(fortune);
        CloseButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
    }

    protected override void DeInit()
    {
        base.DeInit();
        Page.WatchClicked -= OnWatchClicked;
        Page.Hide();
        CloseButton.RemoveAllListeners();
        DropThroughButton.RemoveAllListeners();
    }

    private void OnWatchClicked() => fortune.Watch().Done(OnWatched, EngineConsole.Exception);

    private void OnWatched(List<GenericReward>? rewards)
    {
        // Runs for null as well, so a skipped video also closes the popup.
        BackButtonHandler();
        if (rewards is not null)
        {
            fortune.ApplyRewards(rewards);
        }
    }
}
