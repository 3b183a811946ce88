/*
 * Fills the tooltip's two buttons from one set of parameters and shows the group only when at
 * least one of them can be used. Init clears the listeners of the previous showing first, so that
 * actions don't pile up on the buttons.
 */
namespace Skidova.Game.Ui;

/// <summary>The tooltip's two buttons. Each runs its action and then closes the tooltip.</summary>
public sealed class UIToolTipButtons : UIToolTipGroup
{
    public required Button AButton { get; init; }

    public required Button BButton { get; init; }

    public required Label AButtonHint { get; init; }

    public required Label BButtonHint { get; init; }

    public override void Init(UIToolTipParameters parameters)
    {
        DeInit();
        // Both offers are made before the test below, because a short-circuited || would leave the
        // second button with its old caption and state.
        var hasA = Offer(AButton, AButtonHint, parameters.AButtonText, parameters.AButtonAction);
        var hasB = Offer(BButton, BButtonHint, parameters.BButtonText, parameters.BButtonAction);
        SetVisibility(hasA || hasB);
    }

    public override void DeInit()
    {
        AButton.RemoveAllListeners();
        BButton.RemoveAllListeners();
    }

    private bool Offer(Button button, Label hint, string? text, Action? action)
    {
        hint.Text = text ?? "";
        button.Clicked += action;
        button.Clicked += CloseToolTip;
        // A button needs both a caption and an action: "OK" with a null action stays hidden, and
        // so does an action with null text.
        button.Object.SetActive(hint.Text.Length > 0 && action is not null);
        return button.Object.ActiveSelf;
    }

    private void CloseToolTip() => Object.GetInParent<UIToolTip>()?.Hide();
}
