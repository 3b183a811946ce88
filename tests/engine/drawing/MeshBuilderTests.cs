/*
 * Builds shapes and checks their triangles by arithmetic instead of by eye. Solids are summed up
 * triangle by triangle into a volume and a total area vector, which show whether they face outward
 * and are closed; open ground is checked by its normals.
 */
namespace Skidova.Engine.Tests;

/// <summary>The built shapes face the right way.</summary>
public class MeshBuilderTests
{
    /// <summary>
    /// A 3 by 2 rectangle with a 1 by 1 notch, so its area is 5 and a depth of 2 gives 10.
    /// </summary>
    private static readonly Vector2[] Notched =
        Outline.Of((0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// The volumes are worked out by hand. The bevel cuts about 0.1² / 2 × 2 = 0.01 from each of
    /// the cube's 12 edges, which leaves 7.88; the pipe's four sides make a square of area 2 over a
    /// length of 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Cases = new()
    {
        ["box"] = (mesh => mesh.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.Zero, new(2, 2, 2), bevel: 0.1f), 7.88f),
        ["concave outline"] = (mesh => mesh.ExtrudeX(Notched, 0, 2), 10),
        ["extruded backward"] = (mesh => mesh.ExtrudeY(Notched, 2, 0, bevel: 0.05f), 9.97f),
        ["mirrored"] = (mesh => mesh.Mirror(side => side.Box(new(2, 0, 0), Vector3.One)), 2),
        ["slanted beam"] = (mesh => mesh.Beam(Vector3.Zero, new(3, 4, 0), 1, 2), 10),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, new(0, -3, 0), 1, sides: 64), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2, 0.5f, 64, 64), MathF.PI * MathF.PI),
        ["pipe"] = (mesh => mesh.Pipe([Vector3.Zero, Vector3.UnitX, new(2, 0, 0)], 1, 4), 4),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var vertices = new Mesh(Cases[name].Shape).Vertices;
        var (volume, opening) = (0f, Vector3.Zero);
        // Three vertices in a row make a triangle, without an index.
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var corner = vertices[i].Position;
            var area = Vector3.Cross(vertices[i + 1].Position - corner, vertices[i + 2].Position - corner) / 2;
            // The winding must agree with the stored normal.
            Assert.True(Vector3.Dot(area, vertices[i].Normal) > 0);
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed solid the parts outside cancel out, and a shape turned inside out gives a
            // negative sum.
            volume += Vector3.Dot(corner, area) / 3;
            opening += area;
        }

        Assert.Equal(Cases[name].Volume, volume, 0.05f);
        // The area vectors of a closed surface add up to zero, so a missing face leaves a
        // remainder.
        Assert.Equal(0, opening.Length(), 0.001f);
    }

    [Fact]
    public void GroundFacesUp()
    {
        var ground = new Mesh(mesh => mesh
            .Terrain(new(40, 30), 5, (x, _) => x / 10, (_, _) => Color.White)
            .Disc(Vector3.Zero, 2)
            .Strip([Vector3.Zero, new(0, 0, 5), new(-4, 0, 9)], 1));

        // The terrain rises by 1 in 10, which still gives a normal of about 0.995 upward; a face
        // turned over would be negative.
        Assert.All(ground.Vertices.ToArray(), vertex => Assert.True(vertex.Normal.Y > 0.9f));
    }
}
