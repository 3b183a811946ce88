using System.Collections.Concurrent;

namespace Skidova.Engine;

/// <summary>Whether a new scene replaces the loaded ones or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>Loads scenes by name. Requests finish in their order, one at the start of each frame.</summary>
public static class Scenes
{
    private static readonly ConcurrentDictionary<string, Func<IEnumerable<SceneObject>>> Builders = new();
    private static readonly ConcurrentQueue<(string Name, SceneLoadMode Mode, Promise<Scene> Done)> Requests = new();
    private static readonly List<Scene> LoadedScenes = [new Scene("")];

    /// <summary>Raised when a scene's objects are alive, before its promise resolves.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    /// <summary>The scene last loaded alone, which receives new root objects.</summary>
    public static Scene Active => LoadedScenes[0];

    public static IReadOnlyList<Scene> All => LoadedScenes;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The builder returns the scene's dormant root objects, in order.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Rejects when there is no such scene or building it fails; the loaded scenes then stay.</summary>
    public static Promise<Scene> LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var done = new Promise<Scene>();
        Requests.Enqueue((name, mode, done));
        return done;
    }

    public static Scene LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var build = Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        var roots = build().ToList();
        var scene = new Scene(name);
        if (mode == SceneLoadMode.Single)
        {
            ReplaceAllWith(scene);
        }
        else
        {
            LoadedScenes.Add(scene);
        }

        roots.ForEach(root => root.JoinRoots(scene));
        roots.ForEach(root => root.Wake());
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
        {
            EngineConsole.Guard(() => handler(scene, mode));
        }

        return scene;
    }

    internal static void FinishNextLoad()
    {
        if (!Requests.TryDequeue(out var request))
        {
            return;
        }

        Scene scene;
        try
        {
            scene = LoadNow(request.Name, request.Mode);
        }
        catch (Exception exception)
        {
            request.Done.Reject(exception);
            return;
        }

        request.Done.Resolve(scene);
    }

    internal static void Reset()
    {
        ReplaceAllWith(new Scene(""));
        Persistent.DestroyRoots();
        Requests.Clear();
        Loaded = null;
    }

    private static void ReplaceAllWith(Scene scene)
    {
        var previous = LoadedScenes.ToList();
        LoadedScenes.Clear();
        LoadedScenes.Add(scene);
        previous.ForEach(static each => each.DestroyRoots());
    }
}
