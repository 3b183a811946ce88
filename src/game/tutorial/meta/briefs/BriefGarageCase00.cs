/*
 * Plays a one-area explanation: the hint fades in while the veil over the area fades out, and the
 * continue trigger reverses both.
 */
using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Explains one area of a window.</summary>
public sealed class BriefGarageCase00 : BriefBase
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
    [
        new StepAnimation(this, BriefParts.ShowHint, BriefParts.HideBlocker),
        new StepTrigger(ContinueButtonClickedTriggerId),
        new StepAnimation(this, BriefParts.HideHint, BriefParts.ShowBlocker),
    ];
}
