/*
 * Records a click in a flag as it happens, but ends the wait only in a following Update, where the
 * inherited predicate reads the flag. Until GetTrigger sets active, both clicks and updates are
 * ignored.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Waits for a click on a button. Clicks before the wait do not count.</summary>
public sealed class ButtonTutorialTrigger : ConditionTutorialTrigger
{
    private readonly Button button;
    private bool isButtonClicked;
    private bool active;

    public ButtonTutorialTrigger(Button button)
    {
        this.button = button;
        button.Clicked += OnButtonClicked;
    }

    protected override bool IsMet => IsButtonClicked();

    public bool IsButtonClicked() => isButtonClicked;

    public void OnButtonClicked()
    {
        if (active)
        {
            isButtonClicked = true;
        }
    }

    public Promise GetTrigger()
    {
        active = true;
        // Drops the constructor's subscription once the wait has ended.
        return Rearm().Then(() => button.Clicked -= OnButtonClicked);
    }

    public override void Update()
    {
        if (active)
        {
            base.Update();
        }
    }
}
