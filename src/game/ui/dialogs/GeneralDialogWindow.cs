/*
 * Shows the buttons that its model offers and hides the rest. Init passes the cross, Yes and No
 * through Offer, which sets both visibility and handlers, and then fills the texts. DeInit clears
 * the handlers of all four buttons, the surrounding area included, so none outlive the model they
 * came from.
 */
namespace Skidova.Game.Ui;

/// <summary>A title, a message and up to three buttons. It closes before an action runs.</summary>
public sealed class GeneralDialogWindow : WindowView<GeneralDialogWindowContext>
{
    public required SceneObject CoolBGImage { get; init; }

    public required Button CloseButton { get; init; }

    public required Button DropThoughButton { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public required Label YesButtonText { get; init; }

    public required Label NoButtonText { get; init; }

    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(GeneralDialogWindowContext context)
    {
        var model = context.Model;
        CoolBGImage.SetActive(model.ShowCoolBG);
        Offer(CloseButton, model.ShowCross, hidesWindow: true, model.CrossAction);
        Offer(YesButton, model.ShowYes, model.YesHidesWindow, model.YesAction);
        Offer(NoButton, model.ShowNo, model.NoHidesWindow, model.NoAction);
        if (model.ShowCross)
        {
            // A tap outside goes through the cross, so it also closes the dialog and runs
            // CrossAction. Without a cross it gets no handler here.
            DropThoughButton.Clicked += CloseButton.Invoke;
        }

        if (model.ShowYes)
        {
            YesButtonText.Text = model.YesHeader ?? "";
        }

        if (model.ShowNo)
        {
            NoButtonText.Text = model.NoHeader ?? "";
        }

        (TitleText.Text, MessageText.Text) = (model.HeaderText, model.BodyText);
        if (model.IsTopmost)
        {
            Window.WindowCanvas.SortingOrder = UIManager.TopmostOrder;
        }
    }

    protected override void DeInit()
    {
        foreach (var button in new[] { CloseButton, DropThoughButton, YesButton, NoButton })
        {
            button.RemoveAllListeners();
        }
    }

    /// <summary>
    /// A hidden button gets no handlers. For a shown one, Back is added before the action and so
    /// runs first; with hidesWindow false, only the action runs and the dialog stays open.
    /// </summary>
    private static void Offer(Button button, bool isShown, bool hidesWindow, Action? action)
    {
        button.Object.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        if (hidesWindow)
        {
            button.Clicked += UIManager.Instance.Back;
        }

        button.Clicked += action;
    }
}
