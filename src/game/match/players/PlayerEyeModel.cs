/*
 * Maps each viewing player's id to the set of ids he spots, written by SetSpottedStatus and
 * queried by CanSee.
 */
namespace Skidova.Game.Match;

/// <summary>Which players each player currently spots.</summary>
public sealed class PlayerEyeModel : IMatchSubModel
{
    private readonly Dictionary<int, HashSet<int>> spottedByFightId = [];

    public bool CanSee(int playerId, int targetId) =>
        playerId == targetId || GetSpottedByPlayer(playerId).Contains(targetId);

    /// <summary>
    /// An unknown player gets an empty set that is stored and returned live, so even a query
    /// through CanSee can add an entry.
    /// </summary>
    public HashSet<int> GetSpottedByPlayer(int playerId) =>
        spottedByFightId.TryGetValue(playerId, out var spotted) ? spotted : spottedByFightId[playerId] = [];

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

    /// <summary>
    /// The sets are emptied in place, so a reference handed out earlier stays valid.
    /// </summary>
    public void Reset()
    {
        foreach (var spotted in spottedByFightId.Values)
        {
            spotted.Clear();
        }
    }
}
