/*
 * Keeps the ids of open decisions in an immutable set that is replaced, not altered, on each
 * change, so a set handed out earlier stays as it was. The volatile field lets other threads see
 * the latest one. Replacing it is a read and then a write without a lock, which relies on a single
 * writing thread.
 */
using System.Collections.Immutable;

namespace Skidova.Game.MetaModel;

/// <summary>The rewards that the server holds back until the player picks one of their options.</summary>
public sealed class DecisionsModel : ModelPart
{
    private volatile ImmutableSortedSet<int> awaiting = [];

    public event Action<int>? AwaitingPlayerDecisionAddedEvent;

    public event Action<int>? AwaitingPlayerDecisionRemovedEvent;

    /// <summary>Decision ids, lowest first.</summary>
    public IReadOnlySet<int> AwaitingPlayerDecisions => awaiting;

    public static DecisionsModel CreateModel() => new();

    public void AddAwaitingPlayerDecision(int newAwaitingPlayerDecision)
    {
        awaiting = awaiting.Add(newAwaitingPlayerDecision);
        // Raised after the set is replaced, so a handler that reads AwaitingPlayerDecisions finds
        // the new id there.
        AwaitingPlayerDecisionAddedEvent?.Invoke(newAwaitingPlayerDecision);
    }

    public void RemoveAwaitingPlayerDecision(int removedAwaitingPlayerDecision)
    {
        if (awaiting.Contains(removedAwaitingPlayerDecision))
        {
            awaiting = awaiting.Remove(removedAwaitingPlayerDecision);
            AwaitingPlayerDecisionRemovedEvent?.Invoke(removedAwaitingPlayerDecision);
        }
    }

    protected override void OnDeinit()
    {
        awaiting = [];
        AwaitingPlayerDecisionAddedEvent = null;
        AwaitingPlayerDecisionRemovedEvent = null;
    }
}
