/*
 * Dims the screen, waits two seconds, then shows the splash and holds until the fader's trigger
 * ends. ScriptedStep resumes the script after each wait.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Shows where the hands go. The fader stays up for the next lesson.</summary>
public sealed class HandsTrainingStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics)
    : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        Hud.Show(Hud.TutorialStepPanel);
        SetProgress(0);
        Fade();
        Hint("window_tutorial_hint_tutorialgrabdevice".Localize());
        yield return Seconds(2);
        Hud.HoldDeviceSplash.Show();
        // Waits on the fader directly rather than through Confirmation, which would hide it
        // afterwards.
        yield return Hud.TutorialFader.GetTrigger("");

        Hud.HoldDeviceSplash.Hide(fast: false);
        Chime();
        Compliment("window_tutorial_hint_tutorialcompliment00".Localize());
        Report("HandsEvent", 1);
        SetProgress(1);
        yield return Seconds(2);
    }
}
