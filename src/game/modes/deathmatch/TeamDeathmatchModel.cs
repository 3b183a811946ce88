/*
 * Holds one total per team id, and a team without an entry, as after Reset, reads as 0.
 */
namespace Skidova.Game.Modes;

/// <summary>The two teams' replicated scores.</summary>
public sealed class TeamDeathmatchModel : IMatchSubModel
{
    private readonly Dictionary<int, int> scoreByTeamId = new(TeamsController.TeamCount);

    public int GetScoreForTeam(int teamId) => scoreByTeamId.GetValueOrDefault(teamId);

    public void SetTeamScore(int teamId, int score) => scoreByTeamId[teamId] = score;

    public void Reset() => scoreByTeamId.Clear();
}
