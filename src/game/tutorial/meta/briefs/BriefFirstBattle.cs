/*
 * Keeps the fight button covered until the text is in, then waits for the battle transfer trigger.
 */
using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>Points at the fight button.</summary>
public sealed class BriefFirstBattle : PointingBrief
{
    protected override IBriefStep[] Script(ISubsystemProvider subsystemProvider) =>
        Point("meta_tutorial_first_battle", BattleTransferTriggerId);
}
