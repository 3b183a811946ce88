using Piece = Skidova.Game.BattleUi.IndicatorComponentType;

namespace Skidova.Game.BattleUi;

/// <summary>The component lists that the modes share. They differ in what a car without a card shows.</summary>
public abstract class IndicatorMapper(Piece[] compact, Piece[] compactTarget) : IIndicatorMapper
{
    private static readonly Piece[] HiddenCard = [Piece.EnemyHiddenComponent];
    private static readonly Piece[] Card = [Piece.EnemyComponent];
    private static readonly Piece[] TargetCard =
        [Piece.EnemyTargetComponent, Piece.NickComponent, Piece.HealthComponent, Piece.BuffsComponent];

    public IReadOnlyList<Piece> GetComponentsList(IndicatorState state, bool isFullMode) => state switch
    {
        IndicatorState.EnemyNotInViewRange => [],
        IndicatorState.EnemyInTeamRange => isFullMode ? HiddenCard : compact,
        IndicatorState.EnemyInViewRange or IndicatorState.EnemyInAttackRange => isFullMode ? Card : compact,
        IndicatorState.EnemyIsUnderAttack => isFullMode ? TargetCard : compactTarget,
        IndicatorState.AllyInViewRange or IndicatorState.AllyNotInViewRange => compact,
        _ => throw new ArgumentException(
            $"Can't find components for state {state} fullMode {isFullMode}", nameof(state)),
    };
}

/// <summary>The indicators of the coins mode, which also show what each car carries.</summary>
public sealed class CoinsIndicatorMapper() : IndicatorMapper(
    [Piece.CoinsComponent, Piece.CenterSymbolComponent],
    [Piece.NickComponent, Piece.HealthComponent, Piece.BuffsComponent, Piece.CoinsComponent]);
