using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Opens the garage and points at its fight button.</summary>
public sealed class BriefFirstSelect : PointingBrief
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) => Point(
        "meta_tutorial_first_select",
        BattleTransferTriggerId,
        new StepEnsureWindow(subsystemProvider, UIWindowType.GarageWindow));
}
