namespace Skidova.Game.Match;

/// <summary>Keeps the match state in step with the room's properties.</summary>
public sealed class MatchStateController(MatchStateModel model, SynchronizedPropsWatcher watcher)
{
    private readonly Dictionary<Type, IModelStateSubController> subControllers = [];
    private readonly NetworkChangesHub hub = new();

    public MatchStateModel Model => model;

    public void AddSubController(IModelStateSubController subController)
    {
        ArgumentNullException.ThrowIfNull(subController);
        subControllers.Add(subController.GetType(), subController);
        hub.AddSubController(subController);
    }

    public T GetSubController<T>()
        where T : IModelStateSubController => (T)subControllers[typeof(T)];

    /// <summary>Starts following the room, beginning with a replay of everything that it holds.</summary>
    public void Init()
    {
        hub.Init();
        watcher.PropertiesChangedEvent += OnSynchronizedPropertiesChanged;
        if (RoomCustomProperties.GetAllProps() is { } properties)
        {
            // A copy, because applying a property may write another.
            hub.ProcessChanges(properties.ToDictionary());
        }
    }

    public void Deinit()
    {
        hub.Deinit();
        watcher.PropertiesChangedEvent -= OnSynchronizedPropertiesChanged;
    }

    public void Clear()
    {
        Deinit();
        hub.Clear();
        subControllers.Clear();
    }

    private void OnSynchronizedPropertiesChanged(IReadOnlyDictionary<string, object?> changedProps) =>
        hub.ProcessChanges(changedProps);
}
