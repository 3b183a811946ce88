/*
 * Adds small shapes to a builder and returns it, so that calls can be chained. Each method sets
 * its own paint before it draws, so a caller should choose its paint again afterwards. Positions
 * are in the space of the builder passed in, and a fitting that belongs on both sides is doubled
 * by calling it inside Mirror.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>The small things that are bolted onto cars.</summary>
internal static class Fittings
{
    /// <summary>A round lamp that shines forward from the given point.</summary>
    public static MeshBuilder Spotlight(this MeshBuilder mesh, Vector3 at, float radius) => mesh
        .Paint(Iron).Cone(at, at - Vector3.UnitZ * radius * 1.3f, radius, radius * 0.6f, 8)
        .At(at + Vector3.UnitZ * 0.01f, new(90, 0, 0), lens =>
            lens.Paint(Beam, glow: 1).Disc(Vector3.Zero, radius * 0.8f, sides: 8));

    /// <summary>A rectangular light in a dark surround, on the nose or the tail.</summary>
    public static MeshBuilder LightBar(this MeshBuilder mesh, Color light, Vector3 at, float width, float height) =>
        mesh.Paint(Iron).Box(at, new(width + 0.06f, height + 0.06f, 0.06f))
            .Paint(light, glow: 1).Box(at, new(width, height, 0.09f));

    /// <summary>
    /// The bars are centred as a group: with width 0.64 and 5 bars the pitch is 0.128, and they run
    /// from -0.256 to 0.256. There must be at least one bar, as the width is divided by their
    /// number.
    /// </summary>
    public static MeshBuilder Grille(this MeshBuilder mesh, Vector3 at, float width, float height, int bars) => mesh
        .Paint(Rubber).Box(at, new(width, height, 0.06f))
        .Paint(Chrome).Repeat(bars, Vector3.UnitX * width / bars, bar =>
            bar.Box(at - Vector3.UnitX * (width - width / bars) / 2, new(0.04f, height * 0.9f, 0.1f)));

    /// <summary>A bright pipe with a flared, sooty mouth at the end of its path.</summary>
    public static MeshBuilder Exhaust(this MeshBuilder mesh, float radius, params Vector3[] path)
    {
        // The path needs two points or more, and the last two must differ, as they give the tip
        // its direction. The mouth lies two radii past the end, so a radius of 0.07 adds 0.14.
        var mouth = path[^1] + Vector3.Normalize(path[^1] - path[^2]) * radius * 2;
        return mesh
            .Paint(Chrome).Pipe(path, radius)
            .Paint(Rubber).Along(path[^1], mouth, tip => tip.Lathe(
                [(radius, 0), (radius * 1.4f, radius * 2), (radius, radius * 2)], 6, _ => Chrome));
    }

    /// <summary>A rear wing on two struts, with end plates.</summary>
    public static MeshBuilder Spoiler(
        this MeshBuilder mesh, Color blade, Color plates, Vector3 at, float halfSpan, float height) =>
        mesh.At(at, wing => wing
            .Paint(blade).ExtrudeX(
                Outline.Of((0.26f, -0.02f), (0.16f, 0.04f), (-0.3f, 0.11f), (-0.24f, 0.02f)), -halfSpan, halfSpan)
            .Mirror(side => side
                .Paint(Iron).Beam(new(halfSpan * 0.55f, -height, 0.2f), new(halfSpan * 0.55f, 0.02f, 0), 0.06f, 0.16f)
                .Paint(plates).ExtrudeX(
                    Outline.Of((0.32f, -0.1f), (0.16f, 0.1f), (-0.38f, 0.24f), (-0.28f, -0.08f)),
                    halfSpan,
                    halfSpan + 0.05f)));

    public static MeshBuilder Jerrycan(this MeshBuilder mesh, Color paint, Vector3 at) => mesh
        .Paint(paint).Box(at, new(0.2f, 0.46f, 0.36f), 0.04f)
        .Paint(Iron).Box(at + new Vector3(0, 0.26f, 0), new(0.06f, 0.06f, 0.22f));

    /// <summary>
    /// The amber box is slightly wider and higher but only a fifth as long, so it shows as a band
    /// round the case.
    /// </summary>
    public static MeshBuilder AmmoCase(this MeshBuilder mesh, Color paint, Vector3 at, Vector3 size) => mesh
        .Paint(paint).Box(at, size)
        .Paint(Amber).Box(at, size * new Vector3(1.04f, 1.04f, 0.2f));

    /// <summary>
    /// The arm reaches toward +x, which suits the right side, and ends inside the housing.
    /// </summary>
    public static MeshBuilder WingMirror(this MeshBuilder mesh, Vector3 root) => mesh
        .Paint(Iron).Beam(root, root + new Vector3(0.2f, 0.08f, 0), 0.04f, 0.04f)
        .Box(root + new Vector3(0.22f, 0.14f, 0), new(0.15f, 0.22f, 0.06f));
}
