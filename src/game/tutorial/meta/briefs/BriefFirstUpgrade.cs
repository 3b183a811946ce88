using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Opens the garage, points at the upgrade, and waits until its card has been closed.</summary>
public sealed class BriefFirstUpgrade : PointingBrief
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
    [
        .. Point(
            "meta_tutorial_first_upgrade",
            UpgradeButtonClickedTriggerId,
            new StepEnsureWindow(subsystemProvider, UIWindowType.GarageWindow)),
        new StepToggle(this, BriefParts.Fader, false),
        new StepTrigger(RewardGrabbedTriggerId),
    ];
}
