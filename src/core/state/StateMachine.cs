namespace Skidova.Core;

/// <summary>
/// Keeps the game in exactly one state. It enters the first state at once, and switches when the current observer
/// says so, bringing the subsystems in line between the old observer's leaving and the new one's entering.
/// </summary>
public sealed class StateMachine
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(StateMachine));

    private readonly Dictionary<Type, State> statesMap = [];
    private readonly SubsystemProvider subsystemProvider;
    private readonly int threadId = Environment.CurrentManagedThreadId;
    private State currentState;

    public StateMachine(State[] states, SubsystemProvider subsystemProvider, IStateEnterPayload startPayload)
    {
        Check.ArgumentNotNull(states);
        Check.ArgumentNotNull(subsystemProvider);
        if (states.Length == 0)
        {
            throw new ArgumentException("States array must contain at least one state.", nameof(states));
        }

        this.subsystemProvider = subsystemProvider;
        foreach (var state in states)
        {
            statesMap[state.Observer.GetType()] = state;
        }

        currentState = states[0];
        EnterState(currentState, startPayload);
    }

    public IStateObserver CurrentObserver => currentState.Observer;

    private void EnterState(State state, IStateEnterPayload payload)
    {
        Check.ArgumentNotNull(state);
        Log.Default.LogInfo(Tag, $"Entering state \"{state.Observer.Name}\".");
        currentState = state;
        subsystemProvider.UpdateSubsystems(state);

        // Subscribed first, because a state may finish while it is still being entered.
        state.Observer.StateFinished += OnStateFinished;
        state.Observer.EnterState(subsystemProvider, payload);
    }

    private void LeaveState(State stateToLeave)
    {
        stateToLeave.Observer.StateFinished -= OnStateFinished;
        Log.Default.LogInfo(Tag, $"Leaving state \"{stateToLeave.Observer.Name}\".");
        stateToLeave.Observer.LeaveState();
    }

    private void OnStateFinished(Type observerType, IStateEnterPayload payload)
    {
        Check.ArgumentNotNull(observerType);
        if (Environment.CurrentManagedThreadId != threadId)
        {
            Log.Default.LogError(Tag, "Cannot leave state from other thread than StateMachine was created.");
        }
        else if (!statesMap.TryGetValue(observerType, out var next))
        {
            Log.Default.LogError(Tag, "Trying to enter state of unknown type {0}.", observerType);
        }
        else if (next == currentState)
        {
            Log.Default.LogError(Tag, "Trying to enter same state {0}. Which is not allowed.", observerType);
        }
        else
        {
            LeaveState(currentState);
            EnterState(next, payload);
        }
    }
}
