namespace Skidova.Game.BattleUi;

/// <summary>The pieces of a floating indicator. Each name is also that of the piece's template.</summary>
public enum IndicatorComponentType
{
    AvatarComponent,
    BarsComponent,
    BombComponent,
    BuffsComponent,
    CoinsComponent,
    HealthComponent,
    NickComponent,
    UniversalComponent,
    SymbolComponent,
    CenterSymbolComponent,
    EnemyComponent,
    EnemyTargetComponent,
    EnemyHiddenComponent,
}
