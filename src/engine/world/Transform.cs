namespace Skidova.Engine;

/// <summary>The pose of a scene object and its place in the tree. Axes: x right, y up, z forward.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;
    private StepMotion? motion;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Index it instead of enumerating it in code that runs every frame.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a scaled parent is also skewed.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return matrix;
        }
    }

    /// <summary>Set on whatever moves once per fixed step, so that it is drawn smoothly at any frame rate.</summary>
    public bool Interpolated
    {
        get => motion is not null;
        set
        {
            if (value != Interpolated)
            {
                motion?.Stop();
                motion = value ? StepMotion.Follow(this) : null;
            }
        }
    }

    /// <summary><see cref="Matrix"/> as it is drawn in this frame, between two fixed steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            for (var ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.motion is not null)
                {
                    return Matrix * ancestor.motion.Rewind();
                }
            }

            return Matrix;
        }
    }

    /// <summary>Where the object is seen: what anything that follows it on the screen should use.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"\"{Object.Name}\" cannot become its own descendant.");
        }

        var scene = Object.Scene;
        if (keepWorldPose)
        {
            var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
            Relink(parent);
            SetPose(position, worldRotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? localScale : scale / inherited;
        }
        else
        {
            Relink(parent);
        }

        Object.Moved(scene);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    internal void Relink(Transform? parent)
    {
        var previous = Parent;
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
    }

    /// <summary>Has the world pose of this transform and of those below it worked out again when next read.</summary>
    protected void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place or had its active flag changed.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
    }
}
