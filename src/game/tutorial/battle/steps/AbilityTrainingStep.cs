/*
 * Runs as a sequence of promises: the health bar is introduced, a staged hit lowers it, and a
 * press of the ability button fills it again. The damage and the repair exist only as effects and
 * as numbers on the HUD.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Shows the health bar, damages the car and has the player repair it with an ability.</summary>
public sealed class AbilityTrainingStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics)
    : ScriptedStep(hud, mechanics)
{
    private const int DamageAbilityEffectId = 16;
    private const int RepairAbilityEffectId = 13;
    private const float FullHealth = 2000;

    protected override IEnumerable<Promise> Script()
    {
        Fade();
        Hint("window_tutorial_hint_tutorialability".Localize());
        yield return Introduction("healthbar");
        // Shown a second before the hit, so that the player sees the full bar drop.
        Hud.Show(Hud.TutorialHealthBar);
        Hint("");
        yield return Seconds(1);
        Effects.PlayerEffect(DamageAbilityEffectId);
        // A loss of 750 against FullHealth, which the repair below restores.
        Hud.TutorialHealthBar.Health = 1250;
        yield return Seconds(1);
        Hint("window_tutorial_hint_tutorialability1".Localize());
        yield return Seconds(2);

        Fade();
        Hint("window_tutorial_hint_tutorialability2".Localize());
        yield return Introduction("abilitybutton");
        Hint("window_tutorial_hint_tutorialability3".Localize());
        Hud.Show(Hud.AbilityButton, Hud.AbilityPointer);
        yield return Poll(new ButtonTutorialTrigger(Hud.AbilityButton)).GetTrigger();

        Report("AbilityUsedEvent", 11);
        Effects.PlayerEffect(RepairAbilityEffectId);
        Hud.TutorialHealthBar.Health = FullHealth;
        Hud.Hide(Hud.AbilityButton, Hud.AbilityPointer);
        // Takes the place of the button just hidden, so the ability can't be pressed a second
        // time.
        Hud.Show(Hud.DisabledAbility);
        Compliment("window_tutorial_hint_tutorialcompliment08".Localize());
        SetProgress(8);
        yield return Seconds(2);
    }
}
