namespace Skidova.Game.BattleUi;

/// <summary>The card of the enemy under attack.</summary>
public sealed class EnemyTargetComponent : EnemyComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.EnemyTargetComponent;
}
