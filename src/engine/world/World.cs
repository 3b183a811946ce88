/*
 * Drives the live scene objects. Spawn wakes a tree through Enter or AddChild, and Enlist queues
 * an unstarted component and offers it to the three tick lists. FixedStep, Frame and LateFrame all
 * go through Tick, which empties the shared start queue before it runs its own list. Destroy
 * requests wait in Doomed until DestroyDoomed. Searches walk the roots of the loaded scenes, then
 * the persistent ones.
 */
namespace Skidova.Engine;

/// <summary>All live scene objects: brings them to life, finds them, ticks them and destroys them.</summary>
public static class World
{
    /// <summary>
    /// The bits 1, 2 and 4 must stay distinct, as they share one Listings value: a component in all
    /// three lists has 7.
    /// </summary>
    private static readonly TickList FixedSteps = new(1, "OnFixedStep", static each => each.FixedStep());
    private static readonly TickList Frames = new(2, "OnFrame", static each => each.Frame());
    private static readonly TickList LateFrames = new(4, "OnLateFrame", static each => each.LateFrame());
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<SceneObject> Doomed = new();

    /// <summary>Brings a dormant tree to life, below a parent or as a root of the active scene.</summary>
    public static SceneObject Spawn(SceneObject tree, Transform? parent = null)
    {
        if (parent is null)
        {
            tree.Enter(Scenes.Active);
        }
        else
        {
            // Under a dormant parent the tree stays dormant too, until that parent is woken.
            parent.Object.AddChild(tree);
        }

        return tree;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => each.Name == name);

    internal static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            Unstarted.Enqueue(component);
        }

        FixedSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    internal static void DestroyLater(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    internal static void FixedStep() => Tick(FixedSteps);

    internal static void Frame() => Tick(Frames);

    internal static void LateFrame() => Tick(LateFrames);

    internal static void DestroyDoomed()
    {
        // Also takes objects queued while the loop runs; for one queued twice, the second
        // DestroyNow returns at once.
        while (Doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    internal static void Reset()
    {
        // Comes first, so that whatever is queued or listed while the scenes' objects are
        // destroyed is cleared below.
        Scenes.Reset();
        FixedSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
        Unstarted.Clear();
        Doomed.Clear();
        StepMotion.Reset();
    }

    private static IEnumerable<SceneObject> Objects(bool includeInactive) =>
        Scenes.All.Append(Scenes.Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    private static void Tick(TickList list)
    {
        // A component enlisted during a Start is started in this same loop; one that is inactive
        // by now leaves the queue unstarted.
        while (Unstarted.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled)
            {
                component.Start();
            }
        }

        list.Run();
    }
}
