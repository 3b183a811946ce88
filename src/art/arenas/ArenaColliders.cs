/*
 * Builds an arena's collision objects from the Solid shapes of its scenery, not from what is
 * drawn. Build merges the solids other than bushes and splits their triangles by slope into Ground
 * and Walls, then adds the outer wall and a separate merge of the bushes on their own layer.
 */
namespace Skidova.Art;

/// <summary>Merges an arena's solid shapes and sorts their faces into ground, walls and bushes.</summary>
internal static class ArenaColliders
{
    // The upward part of a normal at 45 degrees. Wheels feel only ground, so nothing steeper can be climbed.
    private const float SteepestGround = 0.7f;

    public static IEnumerable<SceneObject> Build(Arena arena)
    {
        List<Vector3> ground = [];
        List<Vector3> walls = [];
        foreach (var face in Merge(arena, bushes: false).Chunk(3))
        {
            // The order of the corners gives the normal its sign, so undersides count as walls. A
            // ramp that rises 5.4 over 18 has an upward part of 0.96 and is ground, while its
            // upright sides have 0.
            var normal = Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]));
            (normal.Y > SteepestGround ? ground : walls).AddRange(face);
        }

        return
        [
            new SceneObject("Ground") { Layer = Layers.Cliffs }.With(new MeshCollider(ground)),
            new SceneObject("Walls") { Layer = Layers.Obstacles, Tag = "Border" }.With(new MeshCollider(walls)),
            new SceneObject("Boundary") { Layer = Layers.Obstacles, Tag = "Border" }
                .With(new MeshCollider(Boundary(arena))),
            new SceneObject("Bushes") { Layer = Layers.Bushes }.With(new MeshCollider(Merge(arena, bushes: true))),
        ];
    }

    private static Vector3[] Merge(Arena arena, bool bushes)
    {
        var merged = new MeshBuilder();
        foreach (var (prop, spot, scale) in arena.Scenery)
        {
            // The kind test is compared with the flag, so each solid lands in exactly one of the
            // two merges.
            if (prop.Solid is { } solid && prop.Kind == PropKind.Bush == bushes)
            {
                merged.At(spot.Position, spot.Angles, new Vector3(scale), part => part.Append(solid));
            }
        }

        return merged.Build().ToPositions();
    }

    private static Vector3[] Boundary(Arena arena)
    {
        var wall = new MeshBuilder();
        // The wall reaches 10 past both heights at which a car is lost: from -22 to 100 in the
        // canyon.
        var (foot, top) = (arena.Boundary.AtY(arena.Floor - 10), arena.Boundary.AtY(Arena.Ceiling + 10));
        for (var i = 0; i < foot.Length; i++)
        {
            var next = (i + 1) % foot.Length;
            wall.Face(foot[i], foot[next], top[next], top[i]);
        }

        return wall.Build().ToPositions();
    }
}
