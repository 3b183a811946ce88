using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Points at the lobby's way into the garage.</summary>
public sealed class BriefFirstGarage : PointingBrief
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
        Point("meta_tutorial_first_garage", GarageTransferTriggerId);
}
