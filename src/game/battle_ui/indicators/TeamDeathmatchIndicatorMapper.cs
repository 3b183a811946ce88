using Piece = Skidova.Game.BattleUi.IndicatorComponentType;

namespace Skidova.Game.BattleUi;

/// <summary>The indicators of team deathmatch.</summary>
public sealed class TeamDeathmatchIndicatorMapper() : IndicatorMapper(
    [Piece.CenterSymbolComponent],
    [Piece.NickComponent, Piece.HealthComponent, Piece.BuffsComponent]);
