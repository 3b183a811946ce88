/*
 * Checks TeamsController against a roster built by hand, with the local side on team 1. Each test
 * feeds players from the Player helper into a fresh controller and then asks it for places, allies
 * and enemies. The players wrap a plain NetworkPlayer record, so neither a room nor a connection
 * is needed.
 */
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The two sides of a match, seen from the local player.</summary>
public sealed class TeamsTests
{
    /// <summary>
    /// The place is zero-based and looks at strictly higher scores. With 5 points for the local
    /// player, 9 and 12 are ahead and 1 is not, giving 2; the two allies level at 5 do not count,
    /// so only the 9 does, giving 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 9, 1 }, 1)]
    [InlineData(new[] { 9, 12, 1 }, 2)]
    [InlineData(new[] { 5, 5, 9 }, 1)]
    public void ThePlaceInTheTeamCountsTheAlliesWithMoreScore(int[] otherAllyScores, int place)
    {
        var teams = new TeamsController(new MatchInitialData { TeamId = 1 });
        var self = Player(1, team: 1, score: 5, isSelf: true);
        teams.AddPlayer(self);
        foreach (var (index, score) in otherAllyScores.Index())
        {
            teams.AddPlayer(Player(10 + index, team: 1, score));
        }

        // An opponent with far more points than anyone must leave the place as it is.
        teams.AddPlayer(Player(30, team: 0, score: 100));

        Assert.Equal(place, teams.GetPlaceInTeam());
    }

    [Fact]
    public void AlliesAndEnemiesFollowTheRosterAndAnUnknownTeamIsRefused()
    {
        var teams = new TeamsController(new MatchInitialData { TeamId = 1 });
        var (self, ally, enemy) = (Player(1, 1, 0, isSelf: true), Player(2, 1, 0), Player(3, 0, 0));
        // The enemy goes in twice, yet the list below holds it once.
        Array.ForEach([self, ally, enemy, enemy], teams.AddPlayer);

        // Kept to show that the controller hands out one live list: after the removal the same
        // instance is returned, now empty, so whoever holds it sees the roster change.
        var enemies = teams.GetEnemies();
        Assert.Equal([enemy], enemies);
        Assert.Equal([self, ally], teams.GetAllies());
        teams.RemovePlayer(enemy);
        Assert.Same(enemies, teams.GetEnemies());
        Assert.Empty(enemies);

        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => teams.GetPlayersByTeam(2));
        Assert.Equal("teamId", refusal.ParamName);
        Assert.StartsWith("There is no such team: teamId", refusal.Message);
        teams.RemovePlayer(self);
        var unknown = Assert.Throws<InvalidOperationException>(() => teams.GetPlaceInTeam());
        Assert.Equal("By the time GetPlaceInTeam called localPlayer should already been known.", unknown.Message);
        Assert.Throws<ArgumentNullException>(() => new TeamsController(null!));
    }

    private static FightPlayer Player(int fightId, int team, int score, bool isSelf = false) =>
        new(new NetworkPlayer(fightId, isSelf)) { Team = team, Score = score };

    private sealed record NetworkPlayer(int FightId, bool IsSelf) : IFightNetworkPlayer
    {
        public int PhotonId => FightId;
        public bool IsActive => true;
        public bool IsMaster => false;
    }
}
