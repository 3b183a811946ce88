/*
 * Keeps a set of spotted target ids for each player id. Sight is one-way: player 1 spotting player
 * 2 does not let 2 see 1.
 */
namespace Skidova.Game.Match;

/// <summary>Which players each player currently spots.</summary>
public sealed class PlayerEyeModel : IMatchSubModel
{
    private readonly Dictionary<int, HashSet<int>> spottedByFightId = [];

    public bool CanSee(int playerId, int targetId) =>
        playerId == targetId || GetSpottedByPlayer(playerId).Contains(targetId);

    /// <summary>The live set, for reading only.</summary>
    public HashSet<int> GetSpottedByPlayer(int playerId)
    {
        if (!spottedByFightId.TryGetValue(playerId, out var spotted))
        {
            // Stored on first request, even one made by CanSee, so a set handed out early still
            // receives later changes.
            spottedByFightId[playerId] = spotted = [];
        }

        return spotted;
    }

    public void SetSpottedStatus(int playerId, int targetId, bool visibility)
    {
        if (visibility)
        {
            GetSpottedByPlayer(playerId).Add(targetId);
        }
        else
        {
            GetSpottedByPlayer(playerId).Remove(targetId);
        }
    }

    public void Reset()
    {
        // The sets are emptied rather than replaced, which keeps references already handed out
        // valid.
        foreach (var spotted in spottedByFightId.Values)
        {
            spotted.Clear();
        }
    }
}
