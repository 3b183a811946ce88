/*
 * Stops the car and swaps the HUD for the splash, then holds it for two seconds. DeInit detaches
 * the turret, effects and sounds from their events.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Clears the HUD away and shows the closing splash.</summary>
public sealed class CompleteTutorialStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics)
    : ScriptedStep(hud, mechanics)
{
    public override void DeInit()
    {
        Turret.DeInit();
        Effects.DeInit();
        Mechanics.TutorialSoundController.DeInit();
    }

    protected override IEnumerable<Promise> Script()
    {
        Hint("window_tutorial_hint_tutorialcompleted".Localize());
        yield return Seconds(1);
        Hud.HideAll();
        // Movement goes first: with only speed control withdrawn, the driver would apply full
        // throttle.
        Driver.DisallowMovement();
        Driver.DisallowSpeedControl();
        Hud.TutorialEndSplash.Show();
        yield return Seconds(2);
    }
}
