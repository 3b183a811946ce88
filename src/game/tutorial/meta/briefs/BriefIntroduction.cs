using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Says in one text what a window is for.</summary>
public sealed class BriefIntroduction(string textKey) : BriefBase
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
    [
        .. Say(textKey),
        new StepTrigger(ContinueButtonClickedTriggerId),
        new StepAnimation(this, BriefParts.HideHint),
    ];
}
