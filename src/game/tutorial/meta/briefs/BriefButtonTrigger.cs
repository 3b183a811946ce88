namespace Skidova.Game.Tutorial;

/// <summary>Publishes a tutorial trigger whenever a brief's button is clicked.</summary>
public sealed class BriefButtonTrigger(Button actionButton, string triggerId) : Component
{
    protected override void OnFirstFrame() => actionButton.Clicked += Publish;

    protected override void OnDestroyed() => actionButton.Clicked -= Publish;

    private void Publish() => TutorialTriggerEvent.Announce(triggerId);
}
