namespace Skidova.Core;

/// <summary>The logic of one application state. It is made once and entered as often as its state comes.</summary>
public interface IStateObserver
{
    /// <summary>Asks for the state whose observer has the given type. Raise it on the main thread only.</summary>
    event Action<Type, IStateEnterPayload>? StateFinished;

    string Name { get; }

    void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload);

    void LeaveState();
}
