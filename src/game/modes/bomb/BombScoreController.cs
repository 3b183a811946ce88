/*
 * Listens, between Start and Stop, to the delivery totals that the bomb match state controller
 * reports, adds them up per team and raises MatchFinishedEvent with a verdict by points.
 */
namespace Skidova.Game.Modes;

/// <summary>Ends the match when a team has delivered enough bombs. Those of a player who left do not count.</summary>
public sealed class BombScoreController(MatchStateController state)
{
    private readonly BombMatchStateController matchController = state.GetSubController<BombMatchStateController>();
    private readonly FightPlayersController playersController = state.Model.Players;

    public event Action<MatchState>? MatchFinishedEvent;

    public void Start() => matchController.BombScoreChanged += OnBombScoreChanged;

    public void Stop() => matchController.BombScoreChanged -= OnBombScoreChanged;

    private void OnBombScoreChanged(Dictionary<int, int> deliveries)
    {
        var teams = playersController.TeamsController;
        // Both sums are taken afresh from the current team lists, so a total whose player is in
        // neither list adds nothing, and a player without deliveries counts as 0.
        var ally = teams.GetAllies().Sum(player => deliveries.GetValueOrDefault(player.FightId));
        var enemy = teams.GetEnemies().Sum(player => deliveries.GetValueOrDefault(player.FightId));
        var bombsToWin = matchController.GameMode!.bombsToWin;
        if (ally == bombsToWin || enemy == bombsToWin)
        {
            MatchFinishedEvent?.Invoke(Verdict.ByPoints(ally, enemy));
        }
    }
}
