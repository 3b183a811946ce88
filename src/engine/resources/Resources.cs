using System.Collections.Concurrent;
using System.Reflection;

namespace Skidova.Engine;

/// <summary>Packaged assets by path and type: made by code that registered them, or read from "assets".</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Registered = new();
    private static readonly ConcurrentDictionary<(Type, string), object?> Files = new();
    private static readonly ConcurrentDictionary<(Type, string), WeakReference> Released = new();
    private static readonly Dictionary<Type, Func<string, object?>> Loaders = new()
    {
        [typeof(TextAsset)] = TextAsset.Load,
        [typeof(Ui.Sprite)] = Ui.Sprite.FromAssets,
        [typeof(Texture)] = static path => Ui.Sprite.Load(path)?.ToTexture(),
    };

    /// <summary>The folder that holds "assets" and "data".</summary>
    public static string ProjectFolder { get; } = FindProjectFolder();

    public static string AssetFolder { get; } = Path.Combine(ProjectFolder, "assets");

    public static IEnumerable<string> RegisteredPaths => Registered.Keys;

    /// <summary>Registers an asset that is made when it is first asked for.</summary>
    public static void Register(string path, Func<object> make) => Registered[path] = new Lazy<object>(make);

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(build));

    /// <summary>Has every <see cref="IResourceSource"/> of the assemblies register what it makes.</summary>
    public static void RegisterAll(params IEnumerable<Assembly> assemblies)
    {
        var sources = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IResourceSource)));
        foreach (var type in sources)
        {
            ((IResourceSource)Activator.CreateInstance(type)!).Register();
        }
    }

    /// <summary>Null when there is no asset of that type at the path.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        if (Registered.TryGetValue(path, out var asset) && type.IsInstanceOfType(asset.Value))
        {
            return asset.Value;
        }

        return Loaders.TryGetValue(type, out var load)
            ? Files.GetOrAdd((type, path), static (key, load) => Reclaim(key) ?? load(key.Item2), load)
            : null;
    }

    /// <summary>Lets go of the assets read from files. One that is still in use is not read a second time.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (key, asset) in Files)
        {
            Released[key] = new WeakReference(asset);
        }

        Files.Clear();
    }

    /// <summary>The full path of a packaged file; null when it is absent or lies outside the assets.</summary>
    public static string? FindFile(string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        var file = Path.GetFullPath(path, AssetFolder);
        var inside = file.StartsWith(AssetFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside && File.Exists(file) ? file : null;
    }

    private static object? Reclaim((Type, string) key) =>
        Released.TryRemove(key, out var asset) && asset.Target is { } alive and not Texture { IsDestroyed: true }
            ? alive
            : null;

    private static string FindProjectFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Skidova.slnx")))
            {
                return folder.FullName;
            }
        }

        return AppContext.BaseDirectory;
    }
}
