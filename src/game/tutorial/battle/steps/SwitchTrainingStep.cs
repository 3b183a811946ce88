namespace Skidova.Game.Tutorial;

/// <summary>Teaches changing targets: the turret stays on a destroyed one until the player moves it on.</summary>
public sealed class SwitchTrainingStep(
    TutorialBattleHud hud, TutorialDynamicMechanics mechanics, List<TutorialFireTarget> fireTargets)
    : ScriptedStep(hud, mechanics)
{
    protected override IEnumerable<Promise> Script()
    {
        yield return Introduction("switchbutton", "window_tutorial_hint_tutorialtargetswitch".Localize());
        Hint("window_tutorial_hint_tutorialtargetswitch1".Localize());
        fireTargets.ForEach(static target => target.Appear());
        Hud.Show(Hud.TargetSwitchButton, Hud.SwitchPointer);
        fireTargets.ForEach(Turret.AddTarget);
        yield return Promise.All(fireTargets.Select(static target => target.GetTrigger(health: 1)));

        Report("SwitchEvent", 10);
        Chime();
        fireTargets.ForEach(Turret.RemoveTarget);
        Hud.Hide(Hud.SwitchPointer, Hud.TargetSwitchButton);
        Compliment("window_tutorial_hint_tutorialcompliment07".Localize());
        SetProgress(7);
        yield return Seconds(2);
        fireTargets.ForEach(static target => target.Disappear(animated: true));
    }
}
