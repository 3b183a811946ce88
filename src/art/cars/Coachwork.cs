using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>The large panels of a car: its shell, its cabin and its wheel arches.</summary>
internal static class Coachwork
{
    private const float Crown = 0.04f;

    /// <summary>The body, through cross-sections from tail to nose, with twin stripes along its top.</summary>
    public static MeshBuilder Shell(
        this MeshBuilder mesh,
        Color paint,
        Color stripes,
        params (float Z, float HalfWidth, float Bottom, float Top)[] sections)
    {
        var rings = Array.ConvertAll(sections, section =>
        {
            var (z, half, bottom, top) = section;
            var chamfer = MathF.Min(0.14f, (top - bottom) * 0.3f);
            return Outline.Symmetric(
                (half - chamfer, bottom),
                (half, bottom + chamfer),
                (half, top - chamfer),
                (half - chamfer, top),
                (0.3f, top + Crown),
                (0.07f, top + Crown)).AtZ(z);
        });
        return mesh.Paint(paint).Loft(rings, (_, side) => side switch
        {
            4 or 6 => stripes,
            0 or 10 or 11 => Iron,
            _ => null,
        });
    }

    /// <summary>A glazed cabin between its outlines at the waist and at the roof.</summary>
    /// <param name="glazedFrom">The share of the sides, from the rear, that has no windows.</param>
    public static MeshBuilder Cabin(
        this MeshBuilder mesh, Color paint, Deck waist, Deck roof, int sideWindows = 1, float glazedFrom = 0)
    {
        var (low, high) = (waist.Corners, roof.Corners);
        var lid = new Deck(roof.Y + 0.06f, roof.HalfWidth - 0.1f, roof.Back + 0.1f, roof.Front - 0.1f);
        mesh.Paint(paint).Loft(low, high, lid.Corners);
        Window(mesh, [low[2], low[1], high[1], high[2]], 0.06f, 0.94f);
        Window(mesh, [low[0], low[3], high[3], high[0]], 0.14f, 0.86f);
        var pitch = (0.98f - glazedFrom) / sideWindows;
        for (var i = 0; i < sideWindows; i++)
        {
            var from = glazedFrom + pitch * i;
            mesh.Mirror(side => Window(side, [low[1], low[0], high[0], high[1]], 0.98f - from, 1.04f - from - pitch));
        }

        return mesh;
    }

    /// <summary>An angular arch over the right wheel of an axle, with the dark well behind it.</summary>
    public static MeshBuilder Fender(this MeshBuilder mesh, Color paint, Axle axle, float inner, float outer)
    {
        var (near, far) = (axle.Radius + 0.1f, axle.Radius + 0.22f);
        return mesh.At(axle.Hub with { X = 0 }, arch => arch
            .Paint(paint).ExtrudeX([.. Arch(far), .. Arch(near).Reverse()], inner, outer, 0.035f)
            .Paint(Rubber).ExtrudeX(Arch(near), inner, axle.Hub.X - 0.06f));

        static Vector2[] Arch(float reach) =>
            Outline.Of((-1.08f, -0.1f), (-0.94f, 0.52f), (-0.46f, 1), (0.46f, 1), (0.94f, 0.52f), (1.08f, -0.1f))
                .Scaled(reach, reach);
    }

    /// <summary>A painted shape (z, y) on the right flank.</summary>
    public static MeshBuilder Decal(this MeshBuilder mesh, Color paint, float x, Vector2[] shape) =>
        mesh.Paint(paint).Sheet(shape.AtX(x + 0.012f));

    private static void Window(MeshBuilder mesh, Vector3[] wall, float from, float to)
    {
        var outward = Vector3.Normalize(Vector3.Cross(wall[1] - wall[0], wall[3] - wall[0]));
        outward *= outward.Y < 0 ? -0.012f : 0.012f;
        mesh.Paint(Glass).Sheet(At(0, 0, 1), At(1, 0, 1), At(1, 1, 1), At(0, 1, 1));
        mesh.Paint(Glint).Sheet(At(0.2f, 0, 2), At(0.34f, 0, 2), At(0.54f, 1, 2), At(0.4f, 1, 2));

        Vector3 At(float across, float up, int coat)
        {
            var share = float.Lerp(from, to, across);
            var (low, high) = (Vector3.Lerp(wall[0], wall[1], share), Vector3.Lerp(wall[3], wall[2], share));
            return Vector3.Lerp(low, high, float.Lerp(0.2f, 0.9f, up)) + outward * coat;
        }
    }
}

/// <summary>A level rectangle across a car.</summary>
internal readonly record struct Deck(float Y, float HalfWidth, float Back, float Front)
{
    /// <summary>Right rear, right front, left front, left rear.</summary>
    public Vector3[] Corners => Outline.Symmetric((HalfWidth, Back), (HalfWidth, Front)).AtY(Y);
}
