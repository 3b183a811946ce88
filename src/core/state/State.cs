namespace Skidova.Core;

/// <summary>One application state: the subsystems that it needs, in the order of their start, and its logic.</summary>
public sealed class State
{
    public State(Type[] subsystemsList, IStateObserver observer)
    {
        Check.ArgumentNotNull(subsystemsList);
        Check.ArgumentNotNull(observer);
        SubsystemTypes = subsystemsList;
        SubsystemTypesHashes = subsystemsList.ToHashSet();
        Observer = observer;
    }

    public IReadOnlyList<Type> SubsystemTypes { get; }

    public IReadOnlySet<Type> SubsystemTypesHashes { get; }

    public IStateObserver Observer { get; }
}
