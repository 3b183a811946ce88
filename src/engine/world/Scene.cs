/*
 * Holds one scene's root list, which SceneObject.JoinRoots fills and empties, and searches or
 * destroys the trees under it.
 */
namespace Skidova.Engine;

/// <summary>A loaded scene: root objects that are destroyed together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public T? Find<T>()
        where T : class => Roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    internal void DestroyRoots()
    {
        // Loops over a copy, since DestroyNow takes each root out of RootList.
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}
