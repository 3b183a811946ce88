namespace Skidova.Game.Lobby;

/// <summary>The popup queues: each scope runs its actions one at a time, and only while it is open.</summary>
public sealed class ScopeScheduler : ISubsystem
{
    private readonly Dictionary<ActionScope, ScopeQueue> scopes =
        Enum.GetValues<ActionScope>().ToDictionary(scope => scope, _ => new ScopeQueue());

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    /// <summary>The action holds up its scope until it calls <see cref="MoveToNextAction"/>.</summary>
    public void EnqueueAction(Action<ActionScope> action, ActionScope scope)
    {
        scopes[scope].Actions.Enqueue(action);
        RunNext(scope);
    }

    public void EnterActionScope(ActionScope scope)
    {
        scopes[scope].IsOpen = true;
        RunNext(scope);
    }

    public void ExitActionScope(ActionScope scope) => scopes[scope].IsOpen = false;

    public void MoveToNextAction(ActionScope scope)
    {
        scopes[scope].IsRunning = false;
        RunNext(scope);
    }

    private void RunNext(ActionScope scope)
    {
        var queue = scopes[scope];
        if (queue is { IsOpen: true, IsRunning: false } && queue.Actions.TryDequeue(out var action))
        {
            queue.IsRunning = true;
            action(scope);
        }
    }

    private sealed class ScopeQueue
    {
        public Queue<Action<ActionScope>> Actions { get; } = new();

        public bool IsOpen { get; set; }

        public bool IsRunning { get; set; }
    }
}
