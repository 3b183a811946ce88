/*
 * Refreshes a player's symbol once per binding, from the player and the match's player list. The
 * derived class changes nothing but the component type, so that the same behaviour can be asked
 * for under two types.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The player's team symbol.</summary>
public class SymbolComponent : CommonComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.SymbolComponent;

    public required FightPlayerVisualSymbol FightPlayerVisualSymbol { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        FightPlayerVisualSymbol.Refresh(fightPlayer, matchStateController.Model.Players);
    }
}

/// <summary>The team symbol, right above the car.</summary>
public sealed class CSymbolComponent : SymbolComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.CenterSymbolComponent;
}
