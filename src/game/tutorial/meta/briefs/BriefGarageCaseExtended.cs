/*
 * Plays two explanations in one brief by switching between two pages, each ended by the same
 * continue trigger. Both toggles come first because a finished run leaves the first page off and
 * the second on, which a replay has to undo.
 */
using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Explains two areas of a window, one after the other.</summary>
public sealed class BriefGarageCaseExtended : BriefBase
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
    [
        new StepToggle(this, BriefParts.FirstPage, true),
        new StepToggle(this, BriefParts.SecondPage, false),
        new StepAnimation(this, BriefParts.ShowHint),
        new StepTrigger(ContinueButtonClickedTriggerId),
        new StepAnimation(this, BriefParts.HideHint),
        new StepToggle(this, BriefParts.FirstPage, false),
        new StepToggle(this, BriefParts.SecondPage, true),
        new StepAnimation(this, BriefParts.ShowSecondHint),
        new StepTrigger(ContinueButtonClickedTriggerId),
        new StepAnimation(this, BriefParts.HideSecondHint),
    ];
}
