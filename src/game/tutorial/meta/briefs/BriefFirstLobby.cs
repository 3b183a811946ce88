using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Shows nothing, and ends once the lobby stands with no fight result to present.</summary>
public sealed class BriefFirstLobby : BriefBase
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
        [new StepTrigger(LobbyTransferTriggerId)];
}
