/*
 * Shows the rename popup and turns its buttons into calls on the model. Init picks the button to
 * show from the player's free attempts and money, and DeInit removes the handlers that Init added.
 * A tap on change passes through three gates: no rename sent, a valid name, then the request,
 * whose success closes the popup.
 */
namespace Skidova.Game.Lobby;

/// <summary>A field for the new name, and the one button that fits the player's means.</summary>
public sealed class ChangeNickPopupWindow : AsyncWindowBase
{
    private ChangeNickPopupWindowModel model = null!;

    public required List<CurrencyDrawer> CurrencyDrawers { get; init; }

    public required Button BackButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required TextField ChangeNickField { get; init; }

    public required Button FreeChangeButton { get; init; }

    public required Button PaidChangeButton { get; init; }

    public required Button BankTransferButton { get; init; }

    public required Label ErrorHintText { get; init; }

    public required UIAnimationBase PulseAnimation { get; init; }

    protected override void Init(AsyncWindowModel windowModel)
    {
        base.Init(windowModel);
        model = (ChangeNickPopupWindowModel)windowModel;
        BackButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
        FreeChangeButton.Clicked += ChangeButtonHandler;
        PaidChangeButton.Clicked += ChangeButtonHandler;
        BankTransferButton.Clicked += BankTransferButtonHandler;
        HideHint();
        ChangeNickField.Text = model.CurrentNick;

        // The three conditions exclude each other and cover every case, so one button is active.
        // With no free attempt left and a price of 100, a player with 100 sees the paid button and
        // one with 99 the bank button. This is decided once, when the popup is initialized.
        var (isFree, canPay) = (model.EnoughFreeTrialsToChangeNick, model.EnoughResourcesToChangeNick);
        CurrencyDrawers.ForEach(drawer => drawer.Refresh(model.Price, canPay));
        FreeChangeButton.Object.SetActive(isFree);
        PaidChangeButton.Object.SetActive(!isFree && canPay);
        BankTransferButton.Object.SetActive(!isFree && !canPay);
    }

    protected override void DeInit()
    {
        base.DeInit();
        BackButton.Clicked -= BackButtonHandler;
        DropThroughButton.Clicked -= BackButtonHandler;
        FreeChangeButton.Clicked -= ChangeButtonHandler;
        PaidChangeButton.Clicked -= ChangeButtonHandler;
        BankTransferButton.Clicked -= BankTransferButtonHandler;
    }

    protected override void OnFrame() => PulseAnimation.UpdateAnimation();

    private void ChangeButtonHandler()
    {
        // Stops a second tap from sending, and paying for, another rename. After a rejection the
        // model lets the player try again.
        if (model.IsNickSent)
        {
            return;
        }

        if (!model.ValidateNick(ChangeNickField.Text, out var refusal))
        {
            ShowHint(refusal);
            model.PlayHintSound();
            return;
        }

        HideHint();
        model.PlayClickSound();
        // Taken before the request, so that the answer can be matched to the popup that asked.
        var opening = Window.Context;
        model.ChangeNick(ChangeNickField.Text).Done(() => CloseIfOnTop(opening), UIManager.ErrorHandler);
    }

    // The player may have left, or opened the popup anew, before the answer came.
    private static void CloseIfOnTop(UIContext? opening)
    {
        // With no window on top the left side is null, which equals only a null opening, and then
        // the call below does nothing.
        if (UIManager.Instance.TopWindow?.Context == opening)
        {
            opening?.ReactOnBackButton();
        }
    }

    private void BankTransferButtonHandler()
    {
        // DeInit leaves the model field set, so the model can still be called after the popup has
        // been left.
        BackButtonHandler();
        model.OpenCurrencyWindow();
    }

    private void ShowHint(string key)
    {
        // Enabled before the pulse starts, since HideHint disables the label and stops the
        // animation together.
        ErrorHintText.Enabled = true;
        ErrorHintText.Text = key.Localize();
        PulseAnimation.StartAnimation();
    }

    private void HideHint()
    {
        ErrorHintText.Enabled = false;
        PulseAnimation.StopAnimation();
    }
}
