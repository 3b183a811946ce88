/*
 * Draws the number, colour and figure once per Refresh and watches nothing, so callers must
 * refresh again after a change. Symbol ids count from 0 but show from 1: id 0 reads as 1.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A player's number on his team's figure.</summary>
public sealed class FightPlayerVisualSymbol : UiComponent
{
    public required Label SymbolText { get; init; }

    public required Image SymbolImage { get; init; }

    public void Refresh(int symbolId, int teamId, bool isAlly, bool isSelf)
    {
        SymbolText.SetNumber(symbolId + 1);
        SymbolImage.Color = TeamFigure.ColorOf(isAlly, isSelf);
        TeamFigure.Show(teamId, SymbolImage);
    }

    public void Refresh(FightPlayer player, FightPlayersController players) =>
        Refresh(player.SymbolId, player.Team, players.IsAlly(player), player.IsSelf);
}
