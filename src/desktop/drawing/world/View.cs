namespace Skidova.Desktop;

/// <summary>
/// What one camera sees in this frame. The projection looks along +z, which is the one place where the left-handed
/// world is mirrored for OpenGL; front faces are therefore the clockwise ones.
/// </summary>
internal readonly struct View
{
    private readonly Vector2 halfExtent;

    public View(Camera camera, float aspect)
    {
        var pose = camera.Transform.DrawMatrix;
        Camera = camera;
        Eye = pose.Translation;
        Right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, pose));
        Up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, pose));
        Forward = Vector3.Cross(Right, Up);
        halfExtent = camera.HalfExtent(aspect);

        var (near, far) = (camera.NearClipPlane, camera.FarClipPlane);
        var projection = new Matrix4x4
        {
            M11 = 1 / halfExtent.X,
            M22 = 1 / halfExtent.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>From the middle of the view to its right edge, one metre ahead.</summary>
    public Vector3 ToRightEdge => Right * halfExtent.X;

    public Vector3 ToTopEdge => Up * halfExtent.Y;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    public bool Sees(in Bounds bounds, int layer) =>
        Layers.Contains(Camera.CullingMask, layer)
        && Reaches(bounds, Forward * halfExtent.X + Right)
        && Reaches(bounds, Forward * halfExtent.X - Right)
        && Reaches(bounds, Forward * halfExtent.Y + Up)
        && Reaches(bounds, Forward * halfExtent.Y - Up)
        && DistanceTo(bounds) <= Camera.CullDistance(layer);

    private bool Reaches(in Bounds bounds, Vector3 inward) =>
        Vector3.Dot(bounds.Center - Eye, inward) + Vector3.Dot(bounds.Extents, Vector3.Abs(inward)) >= 0;
}
