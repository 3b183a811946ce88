namespace Skidova.Game.BattleUi;

/// <summary>What another player's car is to the local player, as far as its floating indicator goes.</summary>
public enum IndicatorState
{
    EnemyIsUnderAttack,
    EnemyInAttackRange,
    EnemyInViewRange,
    EnemyInTeamRange,
    EnemyNotInViewRange,
    AllyInViewRange,
    AllyNotInViewRange,
}
