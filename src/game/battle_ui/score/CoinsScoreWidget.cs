/*
 * Draws the coin score once in Init, so that it shows before the first change, and then whenever
 * the provider reports one. Deinit ends the subscription and does nothing without an earlier Init.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The coins that each team holds, out of those needed to win.</summary>
public sealed class CoinsScoreWidget : Component
{
    private MatchPointsDataProvider? scoreProvider;

    public required ScoreDisplay Display { get; init; }

    public void Init(MatchController matchController)
    {
        scoreProvider = matchController.GameModeController.GetMatchPointsProvider()!;
        scoreProvider.ChangedEvent += Draw;
        Draw();
    }

    public void Deinit()
    {
        scoreProvider?.ChangedEvent -= Draw;
        scoreProvider = null;
    }

    private void Draw()
    {
        // The bars divide by the points to win, so zero must not reach them.
        if (scoreProvider is { MatchPointsToWin: not 0 })
        {
            Display.Draw(scoreProvider);
        }
    }
}
