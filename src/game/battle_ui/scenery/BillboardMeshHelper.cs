namespace Skidova.Game.BattleUi;

/// <summary>Gives its object a tinted square that casts no shadow.</summary>
public sealed class BillboardMeshHelper : Component
{
    private const float Depth = 0.01f;

    public required Material Material { get; init; }

    public Color TintColor { get; init; } = Color.White;

    /// <summary>Half the side of the square.</summary>
    public float Size { get; init; } = 0.5f;

    protected override void OnFirstFrame()
    {
        Vector3[] corners =
            [new(-Size, -Size, Depth), new(Size, -Size, Depth), new(Size, Size, Depth), new(-Size, Size, Depth)];
        Object.Add(new MeshRenderer(new Mesh(quad => quad.Face(TintColor, corners)), Material) { CastsShadow = false });
    }
}
