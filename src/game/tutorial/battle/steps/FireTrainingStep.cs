/*
 * Brings out one target, explains it, reveals the reticle and then waits for the target's
 * destruction before it praises the player and removes the target.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Shows that the turret aims and fires by itself.</summary>
public sealed class FireTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, TutorialFireTarget target) : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        Chime();
        SetProgress(4);
        yield return Seconds(1);
        Fade();
        Hint("window_tutorial_hint_tutorialdestroytarget".Localize());
        Raise(target);
        yield return Seconds(2);
        yield return Confirmation();

        Hud.Show(Hud.TutorialAim);
        Hint("window_tutorial_hint_tutorialdestroytarget1".Localize());
        yield return Seconds(2);
        // A target ignores hits until it is given its health, so the explanation above can't be
        // cut short. 150 health takes 15 hits, about three seconds.
        yield return Destruction(target, health: 150);

        Report("FirstTargetDestroyedEvent", 7);
        Chime();
        // The target stays visible for two more seconds, so it must leave the turret's list now
        // for the firing to stop.
        Turret.RemoveTarget(target);
        Compliment("window_tutorial_hint_tutorialcompliment03".Localize());
        SetProgress(5);
        yield return Seconds(2);
        target.Disappear(animated: true);
    }
}
