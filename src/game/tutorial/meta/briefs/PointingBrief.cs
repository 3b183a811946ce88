namespace Skidova.Game.Tutorial;

/// <summary>A stage that leaves the player one button to press.</summary>
public abstract class PointingBrief : BriefBase
{
    /// <summary>The button is covered until the brief listens for its trigger, so that no press is missed.</summary>
    protected IBriefStep[] Point(string textKey, string triggerId, params IBriefStep[] preparation) =>
    [
        new StepToggle(this, BriefParts.Faker, true),
        .. preparation,
        .. Say(textKey),
        new StepToggle(this, BriefParts.Faker, false),
        new StepTrigger(triggerId),
        new StepToggle(this, BriefParts.HintContainer, false),
    ];
}
