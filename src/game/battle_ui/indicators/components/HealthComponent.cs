/*
 * Binds a health bar to one car's damage module: Init starts the watch, sets the side's colour,
 * divides the bar and draws it, and each health change then runs UpdateBar. Deinit must come
 * before the next Init, which overwrites the module that the watch has to be removed from.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A car's health bar, with its player's symbol.</summary>
public sealed class HealthComponent : FadeComponent
{
    private DynamicDamageModule? damageController;

    public override IndicatorComponentType ComponentType => IndicatorComponentType.HealthComponent;

    public required HealthBar Bar { get; init; }

    public required FightPlayerVisualSymbol Symbol { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        var players = matchStateController.Model.Players;
        damageController = fightPlayer.FightPlayerSystems!.DamageModule;
        damageController.WatchHealth(UpdateBar);
        Bar.HealthPoints.Color = players.IsAlly(fightPlayer) ? Theme.Ally : Theme.Enemy;
        Bar.Divide(damageController);
        Symbol.Refresh(fightPlayer, players);
        // Fills the bar with the present health, without waiting for a change.
        UpdateBar();
    }

    public override void Deinit()
    {
        base.Deinit();
        damageController?.UnwatchHealth(UpdateBar);
    }

    private void UpdateBar() => Bar.Show(damageController!);
}
