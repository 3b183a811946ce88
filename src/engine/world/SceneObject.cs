namespace Skidova.Engine;

/// <summary>
/// A node of the world, which carries components. A new one is dormant: a tree under construction, whose components
/// get no callback until <see cref="World.Spawn"/> or a live parent brings it to life.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private Scene? rootScene;

    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public Scene? Scene => Transform.Root.Object.rootScene;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Alive, active, and below active objects only.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            Transform.Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsAlive)
        {
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public SceneObject With<T>(T component, out T added)
        where T : Component
    {
        added = Add(component);
        return this;
    }

    /// <summary>Attaches a child, which keeps its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Sets the local position and the local Euler angles.</summary>
    public SceneObject PlacedAt(Vector3 position, Vector3 eulerAngles = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = eulerAngles;
        return this;
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
        {
            child.Object.OnLayer(layer);
        }

        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object first, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this object first, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            found = includeInactive || child.ActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class => [.. SelfAndDescendants(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>The first descendant of that name, at any depth.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].Object;
                if (includeInactive || child.ActiveSelf)
                {
                    pending.Push(child);
                }
            }
        }
    }

    /// <summary>Makes this a live root that no scene load destroys.</summary>
    public SceneObject KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Enter(Scenes.Persistent);
        return this;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(static each => each.IsDestroyed = true);
        RefreshActivity();
        foreach (var each in doomed)
        {
            each.IsAlive = false;
            each.Transform.Interpolated = false;
            foreach (var component in each.components.ToArray())
            {
                component.Finish();
            }
        }

        JoinRoots(null);
        Transform.Relink(null);
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void Enter(Scene scene)
    {
        JoinRoots(scene);
        Wake();
    }

    internal void JoinRoots(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void Moved(Scene? previousScene)
    {
        JoinRoots(Parent is null && IsAlive ? previousScene ?? Scenes.Active : null);
        if (!IsAlive && Parent is { IsAlive: true })
        {
            Wake();
            return;
        }

        RefreshActivity();
        NotifyMoved();
    }

    internal void Wake()
    {
        var woken = SelfAndDescendants().Where(static each => !each.IsAlive && !each.IsDestroyed).ToList();
        foreach (var each in woken)
        {
            each.IsAlive = true;
            each.ActiveInHierarchy = each.ShouldBeActive();
        }

        foreach (var each in woken)
        {
            for (var i = 0; i < each.components.Count; i++)
            {
                each.components[i].Create();
            }
        }

        RefreshActivity();
    }

    private bool ShouldBeActive() => IsAlive && !IsDestroyed && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    // Flags first, so that every callback sees the whole tree in its new state.
    private void RefreshActivity()
    {
        RefreshFlags();
        RefreshComponents();
    }

    private void RefreshFlags()
    {
        ActiveInHierarchy = ShouldBeActive();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.RefreshFlags();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.RefreshComponents();
        }
    }

    private void NotifyMoved()
    {
        if (!ActiveInHierarchy)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].NotifyMoved();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.NotifyMoved();
        }
    }
}
