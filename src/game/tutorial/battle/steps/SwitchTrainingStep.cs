namespace Skidova.Game.Tutorial;

/// <summary>Teaches changing targets: the turret stays on a destroyed one until the player moves it on.</summary>
public sealed class SwitchTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, List<TutorialFireTarget> fireTargets)
    : ScriptedStep(hud, mechanics)
{
    /// <summary>Gives each target one hit of health, and waits until all of them have taken it.</summary>
    public static Promise AllTargetsDestroyed(List<TutorialFireTarget> targets) =>
        Promise.All([.. targets.Select(static target => target.GetTrigger(health: 1))]);

    protected override IEnumerable<Promise> Script()
    {
        Fade();
        Hint("window_tutorial_hint_tutorialtargetswitch".Localize());
        yield return Introduction("switchbutton");
        Hint("window_tutorial_hint_tutorialtargetswitch1".Localize());
        fireTargets.ForEach(static target => target.Appear());
        Hud.Show(Hud.TargetSwitchButton, Hud.SwitchPointer);
        fireTargets.ForEach(Turret.AddTarget);
        yield return AllTargetsDestroyed(fireTargets);

        Report("SwitchEvent", 10);
        Chime();
        Hud.Hide(Hud.SwitchPointer);
        fireTargets.ForEach(Turret.RemoveTarget);
        Hud.Hide(Hud.TargetSwitchButton);
        Compliment("window_tutorial_hint_tutorialcompliment07".Localize());
        SetProgress(7);
        yield return Seconds(2);
        fireTargets.ForEach(static target => target.Disappear(animated: true));
    }
}
