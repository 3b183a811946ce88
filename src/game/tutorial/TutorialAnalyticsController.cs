namespace Skidova.Game.Tutorial;

/// <summary>Reports the steps of the battle tutorial, and the last of them when the player skips the rest.</summary>
public sealed class TutorialAnalyticsController(KVTSystem kvtSystem)
{
    private string lastTutorialStepName = "Undefined";
    private int lastTutorialStepIndex = -1;

    public void PublishTutorialStepEvent(string stepName, int stepIndex)
    {
        (lastTutorialStepName, lastTutorialStepIndex) = (stepName, stepIndex);
        kvtSystem.SendTutorialStepEvent(stepName, stepIndex, KVTTutorialStepEvent.TutorialType.CoreHardTutorial);
    }

    public void PublishTutorialSkipEvent() => kvtSystem.SendTutorialSkipEvent(
        lastTutorialStepName, lastTutorialStepIndex, KVTTutorialStepEvent.TutorialType.CoreHardTutorial);

    /// <summary>The reports come from the steps, so a frame has nothing to do here.</summary>
    public void UpdateState()
    {
    }
}
