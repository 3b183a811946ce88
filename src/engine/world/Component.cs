namespace Skidova.Engine;

/// <summary>Behaviour attached to a scene object. An exception in one callback is logged and stops no other.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The <see cref="TickList"/>s that hold this component, a bit for each.</summary>
    internal int Listings { get; set; }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Finish();
        Object.Remove(this);
    }

    internal void Create()
    {
        if (!created && !IsDestroyed)
        {
            created = true;
            Call(static self => self.OnCreated());
        }
    }

    internal void RefreshActivity()
    {
        var active = created && enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (active == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = active;
        if (active)
        {
            World.Enlist(this, started);
            Call(static self => self.OnEnabled());
        }
        else
        {
            Call(static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        if (!started)
        {
            started = true;
            Call(static self => self.OnFirstFrame());
        }
    }

    internal void NotifyMoved()
    {
        if (IsActiveAndEnabled)
        {
            Call(static self => self.OnReparented());
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        if (created)
        {
            Call(static self => self.OnDestroyed());
        }
    }

    internal void Frame() => OnFrame();

    internal void FixedStep() => OnFixedStep();

    internal void LateFrame() => OnLateFrame();

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    /// <summary>Once, when the whole tree is assembled and comes to life; on inactive objects too.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first tick of any kind.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>The object, or one of its ancestors, got another parent.</summary>
    protected virtual void OnReparented()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
