namespace Skidova.Game.Tutorial;

/// <summary>A button of an introduction that ends it and goes on to the window's own help.</summary>
public sealed class SoftTutorialWidgetShower : Component
{
    public required UIWindowType WindowType { get; init; }

    public required Button ActionButton { get; init; }

    protected override void OnCreated()
    {
        ActionButton.RemoveAllListeners();
        ActionButton.Clicked += OnClicked;
    }

    private void OnClicked()
    {
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.ContinueButtonClickedTriggerId);
        if (UIManager.Instance.TryGetWindowInstance(WindowType, out var window))
        {
            window.Object.Get<GarageWindow>()?.InfoButtonHandler();
        }
    }
}
