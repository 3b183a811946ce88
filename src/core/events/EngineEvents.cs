namespace Skidova.Core;

/// <summary>The engine's ticks and notifications, for objects that are not scene components.</summary>
public sealed class EngineEvents
{
    private SceneObject? bridgeObject;

    public EngineEventList UpdateCallbacks { get; } = new();

    public EngineEventList FixedUpdateCallbacks { get; } = new();

    public EngineEventList LateUpdateCallbacks { get; } = new();

    /// <summary>True when the game goes to the background, false when it comes back.</summary>
    public EngineEventList<bool> OnApplicationPauseCallbacks { get; } = new();

    public EngineEventList OnApplicationQuitCallbacks { get; } = new();

    /// <summary>The main thread's id; 0 before <see cref="Init"/>.</summary>
    public int EngineThreadId { get; private set; }

    public void Init()
    {
        var bridge = new EngineEventsBridge(this);
        bridgeObject = new SceneObject(nameof(EngineEventsBridge)).With(new DontDestroyOnLoadHelper()).With(bridge);
        World.Spawn(bridgeObject);
        EngineThreadId = bridge.EngineThreadId;
    }

    public void Deinit()
    {
        UpdateCallbacks.Clear();
        FixedUpdateCallbacks.Clear();
        LateUpdateCallbacks.Clear();
        OnApplicationPauseCallbacks.Clear();
        OnApplicationQuitCallbacks.Clear();
        bridgeObject?.Destroy();
        bridgeObject = null;
    }
}
