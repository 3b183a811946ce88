namespace Skidova.Game.BattleUi;

/// <summary>The card of an enemy that only team mates can see.</summary>
public sealed class EnemyHiddenComponent : EnemyComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.EnemyHiddenComponent;
}
