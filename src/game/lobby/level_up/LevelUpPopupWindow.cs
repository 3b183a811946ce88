/*
 * Fills the popup from its model when it opens and plays the opening effect. Either button leads
 * to ClosePopup, which hands the rewards to the scheduler through the model and then goes back.
 * DeInit undoes the subscriptions and the effect.
 */
namespace Skidova.Game.Lobby;

/// <summary>Announces a new level with its chest. A tap goes on to the chest's rewards.</summary>
public sealed class LevelUpPopupWindow : AsyncWindowBase
{
    private LevelUpPopupWindowModel windowModel = null!;

    public required Button DropThroughButton { get; init; }

    public required Button TapButton { get; init; }

    public required UIEffectBase OpenWindowEffect { get; init; }

    public required Image ChestPicture { get; init; }

    public required Label LevelText { get; init; }

    public required LevelUpUnlockWidget UnlockWidget { get; init; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        windowModel = (LevelUpPopupWindowModel)model;
        TapButton.Clicked += ClosePopup;
        DropThroughButton.Clicked += ClosePopup;
        SharedResourceHelper.Instance.SetSharedSprite(windowModel.ChestPicture, ChestPicture);
        LevelText.Text = $"{windowModel.LevelNumber}";
        OpenWindowEffect.Init();
        UnlockWidget.Refresh(windowModel.LevelNumber);
    }

    protected override void DeInit()
    {
        base.DeInit();
        TapButton.Clicked -= ClosePopup;
        DropThroughButton.Clicked -= ClosePopup;
        OpenWindowEffect.DeInit();
    }

    /// <summary>
    /// The rewards are queued before the window goes back. Leaving by a path that skips this method
    /// would leave them unqueued.
    /// </summary>
    private void ClosePopup()
    {
        windowModel.OpenChestRewardWindow();
        UIManager.Instance.Back();
    }
}
