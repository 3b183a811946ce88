/*
 * Shows the greeting for four seconds, then reports the event; ScriptedStep completes the step
 * when the script runs out after that.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Greets the player while the car lands.</summary>
public sealed class WelcomeTrainingStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics)
    : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        Hud.Show(Hud.TutorialHintPanel);
        Hint("window_tutorial_hint_tutorialwelcome".Localize());
        yield return Seconds(4);
        Report("WelcomeEvent", 0);
    }
}
