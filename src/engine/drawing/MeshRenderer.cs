namespace Skidova.Engine;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>May be shared; assign a new one to change the look of one object.</summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>
    /// For opaque scenery that stays as it is: it is merged with its neighbours, its shadow is baked, and the shadows
    /// of moving things fall on it. Switching one on or off bakes the whole scene again.
    /// </summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; set; } = true;

    private bool IsMerged => IsStatic && Material.Mode is BlendMode.Opaque or BlendMode.Foliage;

    protected override void OnEnabled()
    {
        if (IsMerged)
        {
            Stage.StaticMeshes.Add(this);
            Stage.StaticVersion++;
        }
        else
        {
            Stage.MovingMeshes.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        if (Stage.StaticMeshes.Remove(this))
        {
            Stage.StaticVersion++;
        }
        else
        {
            Stage.MovingMeshes.Remove(this);
        }
    }
}
