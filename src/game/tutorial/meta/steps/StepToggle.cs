namespace Skidova.Game.Tutorial;

/// <summary>Shows or hides a part of the brief.</summary>
public sealed class StepToggle(BriefBase brief, string partName, bool activeState) : IBriefStep
{
    private readonly SceneObject? part = brief.FindPart(partName);

    public Promise Execute()
    {
        part?.SetActive(activeState);
        return Promise.Resolved();
    }
}
