namespace Skidova.Game.BattleUi;

/// <summary>Gives its object a tinted square that casts no shadow.</summary>
public sealed class BillboardMeshHelper : Component
{
    private const float Depth = 0.01f;

    public required Material Material { get; init; }

    public Color TintColor { get; init; } = Color.White;

    /// <summary>How often the material's picture repeats across the square.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Where in the material's picture the square's lower left corner lies.</summary>
    public Vector2 Offset { get; init; } = Vector2.Zero;

    /// <summary>Half the side of the square.</summary>
    public float Size { get; init; } = 0.5f;

    /// <summary>The square's corners: lower left, lower right, upper right, upper left.</summary>
    public Vector3[] Corners { get; private set; } = [];

    /// <summary>Where each corner samples the material's picture, in the order of <see cref="Corners"/>.</summary>
    public Vector2[] TextureCoordinates { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        Corners = [new(-Size, -Size, Depth), new(Size, -Size, Depth), new(Size, Size, Depth), new(-Size, Size, Depth)];
        var (o, t) = (Offset, Tiling);
        TextureCoordinates = [o, new(o.X, o.Y + t.Y), o + t, new(o.X + t.X, o.Y)];
        Object.Add(new MeshRenderer(new Mesh(Quad(Corners, new PackedColor(TintColor))), Material)
        {
            CastsShadow = false,
        });
    }

    /// <summary>The two triangles (0, 1, 2) and (0, 2, 3) of the corners, in one colour.</summary>
    private static Vertex[] Quad(Vector3[] corners, PackedColor color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        return Array.ConvertAll([0, 1, 2, 0, 2, 3], corner => new Vertex(corners[corner], normal, color, 0));
    }
}
