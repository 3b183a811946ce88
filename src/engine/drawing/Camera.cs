namespace Skidova.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum ClearFlags
{
    Sky,
    SolidColor,

    /// <summary>Whatever the cameras of lower depth drew.</summary>
    DepthOnly,
}

/// <summary>A perspective view along its object's forward axis, filling the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that draws first; of several at that depth, the newest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Cameras)
            {
                main = main is null || camera.Depth <= main.Depth ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public int Depth { get; set; }

    public ClearFlags ClearFlags { get; set; }

    public Color BackgroundColor { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 or no entry is the far plane.</summary>
    public IReadOnlyList<float> LayerCullDistances { get; set; } = [];

    public float Aspect => (float)Screen.Width / Math.Max(Screen.Height, 1);

    /// <summary>Pixels from the bottom left corner, and in z the metres in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        WorldToViewportPoint(world) * new Vector3(Screen.Width, Screen.Height, 1);

    /// <summary>As <see cref="WorldToScreenPoint"/>, with the window running from 0 to 1.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => Project(world, Transform.Position, Transform.Rotation);

    /// <summary>
    /// As <see cref="WorldToScreenPoint"/>, from where the camera is drawn between two fixed steps. With a drawn
    /// position, it keeps a label steady over a moving car.
    /// </summary>
    public Vector3 DrawnToScreenPoint(Vector3 drawn)
    {
        Matrix4x4.Decompose(Transform.DrawMatrix, out _, out var rotation, out var position);
        return Project(drawn, position, rotation) * new Vector3(Screen.Width, Screen.Height, 1);
    }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 HalfExtent(float aspect) =>
        new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public float CullDistance(int layer) =>
        layer < LayerCullDistances.Count && LayerCullDistances[layer] > 0 ? LayerCullDistances[layer] : FarClipPlane;

    protected override void OnEnabled() => Stage.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Cameras.Remove(this);

    private Vector3 Project(Vector3 world, Vector3 eye, Quaternion rotation)
    {
        var local = Vector3.Transform(world - eye, Quaternion.Conjugate(rotation));
        var centred = local.Z == 0 ? default : new Vector2(local.X, local.Y) / (HalfExtent(Aspect) * local.Z);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }
}
