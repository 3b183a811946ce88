namespace Skidova.Game.Match;

/// <summary>Splits the roster into the two teams, seen from the local player's side.</summary>
public sealed class TeamsController
{
    public const int TeamCount = 2;

    private readonly List<FightPlayer>[] playersByTeam = [[], []];
    private readonly List<FightPlayer> enemies = [];
    private readonly int allyTeam;
    private FightPlayer? localPlayer;

    public TeamsController(MatchInitialData initialData)
    {
        ArgumentNullException.ThrowIfNull(initialData);
        allyTeam = initialData.TeamId;
    }

    public void AddPlayer(FightPlayer player)
    {
        if (player.IsSelf)
        {
            localPlayer = player;
        }

        var team = GetPlayersByTeam(player.Team);
        if (!team.Contains(player))
        {
            team.Add(player);
        }
    }

    public void RemovePlayer(FightPlayer player)
    {
        if (player.IsSelf)
        {
            localPlayer = null;
        }

        // A later record may have changed the team that the player claims.
        Array.ForEach(playersByTeam, team => team.Remove(player));
    }

    public List<FightPlayer> GetPlayersByTeam(int teamId) => teamId is >= 0 and < TeamCount
        ? playersByTeam[teamId]
        : throw new ArgumentOutOfRangeException(nameof(teamId), "There is no such team: teamId");

    /// <summary>The live list of the local player's team, the local player included.</summary>
    public List<FightPlayer> GetAllies() => playersByTeam[allyTeam];

    /// <summary>One list that every call refills: read it at once.</summary>
    public List<FightPlayer> GetEnemies()
    {
        enemies.Clear();
        FillInEnemies(enemies);
        return enemies;
    }

    public void FillInAllies(List<FightPlayer> list) => list.AddRange(GetAllies());

    public void FillInEnemies(List<FightPlayer> list) => list.AddRange(playersByTeam[1 - allyTeam]);

    /// <summary>The local player's place in the team by score; 0 is the best, and equal scores share a place.</summary>
    public int GetPlaceInTeam()
    {
        var self = localPlayer ?? throw new InvalidOperationException(
            "By the time GetPlaceInTeam called localPlayer should already been known.");
        return GetAllies().Count(ally => ally.Score > self.Score);
    }

    public void Clear()
    {
        Array.ForEach(playersByTeam, team => team.Clear());
        enemies.Clear();
    }
}
