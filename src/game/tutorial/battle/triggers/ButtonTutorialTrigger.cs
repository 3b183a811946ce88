namespace Skidova.Game.Tutorial;

/// <summary>Waits for a click on a button. Clicks before the wait do not count.</summary>
public sealed class ButtonTutorialTrigger(Button button) : ConditionTutorialTrigger
{
    private bool isButtonClicked;

    protected override bool IsMet => IsButtonClicked();

    public bool IsButtonClicked() => isButtonClicked;

    public Promise GetTrigger()
    {
        button.Clicked += OnButtonClicked;
        return PredicateTrigger.GetTrigger();
    }

    private void OnButtonClicked()
    {
        button.Clicked -= OnButtonClicked;
        isButtonClicked = true;
    }
}
