/*
 * Runs the choice between two accounts from the press of a card to the call of the recovery
 * handler. Init fills both cards from the context's model and listens to them. A press leads to
 * AskForConfirmation, which opens a dialog, and only its yes button reaches Confirm.
 */
namespace Skidova.Game.Flow;

/// <summary>Shows two accounts side by side, and has the player confirm the one to go on with.</summary>
public sealed class ProgressRecoveryWindow : WindowView<ProgressRecoveryWindowContext>
{
    public const string ConfirmationHeaderCode = "progress_recovery_confirmation_header";
    public const string ConfirmationMessageCode = "progress_recovery_confirmation_message";
    public const string ConfirmationYesCode = "progress_recovery_confirmation_yes";
    public const string ConfirmationNoCode = "progress_recovery_confirmation_no";

    public required SceneObject UiBlocker { get; init; }

    public required ProgressRecoveryWidget FirstUserWidget { get; init; }

    public required ProgressRecoveryWidget SecondUserWidget { get; init; }

    protected override void Init(ProgressRecoveryWindowContext context)
    {
        FirstUserWidget.Clicked += AskForConfirmation;
        SecondUserWidget.Clicked += AskForConfirmation;
        FirstUserWidget.Init(context.Model.FirstUser);
        SecondUserWidget.Init(context.Model.SecondUser);
        // Confirm switches the blocker on, so it has to be off again for a new opening, or the
        // cards would stay covered.
        UiBlocker.SetActive(false);

        // Above whatever guides a new player, and just below the confirmation.
        if (PreferencesHolder.Instance.HardTutorialActive || !context.Model.HasOwnedCar)
        {
            Window.WindowCanvas.SortingOrder = UIManager.TopmostOrder - 1;
        }
    }

    /// <summary>
    /// Undoes the subscriptions of Init, so that a further Init does not open two dialogs for one
    /// press.
    /// </summary>
    protected override void DeInit()
    {
        FirstUserWidget.Clicked -= AskForConfirmation;
        SecondUserWidget.Clicked -= AskForConfirmation;
        FirstUserWidget.DeInit();
        SecondUserWidget.DeInit();
    }

    private void AskForConfirmation(ProgressRecoveryWidget card)
    {
        var message = ConfirmationMessageCode.Localize(Label.Literal(card.User.Name ?? ""));
        var dialog = new GeneralDialogWindowModel(ConfirmationHeaderCode.Localize(), message, isTopmost: true);
        dialog.SetYesFunction(ConfirmationYesCode.Localize(), () => Confirm(card.IsFirst));
        // No and the cross do nothing of their own, and the blocker is still off, so the player
        // can pick either card again.
        dialog.SetNoFunction(ConfirmationNoCode.Localize(), GeneralDialogWindowModel.EmptyAction);
        dialog.SetCrossFunction(GeneralDialogWindowModel.EmptyAction);
        UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
    }

    private void Confirm(bool isFirst)
    {
        // The blocker goes up before the handler is called, so that no second choice can be made
        // while the first is being carried out.
        UiBlocker.SetActive(true);
        Context.RecoveryHandler(isFirst);
        HomeButtonHandler();
    }
}
