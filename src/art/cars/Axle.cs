namespace Skidova.Art;

/// <summary>A pair of wheels.</summary>
/// <param name="Hub">The centre of the right wheel, whose height is also its radius.</param>
/// <param name="Wheel">The right wheel, centred on its hub. The left one is the same turned round.</param>
internal sealed record Axle(Vector3 Hub, Mesh Wheel)
{
    private const int Sides = 12;
    private const int Lugs = 9;

    public float Radius => Hub.Y;

    /// <summary>Balloon tyres with coarse lugs, on deep steel rims.</summary>
    public static Axle OffRoad(Vector3 hub, float width, Color rim) => Of(hub, wheel =>
    {
        var (radius, half) = (hub.Y, width / 2);
        Tyre(wheel, radius * 0.94f, radius * 0.56f, half, rim, rim.Shade(0.72f));
        var root = Outline.Rectangle(radius * 0.36f, width * 0.98f).AtZ(radius * 0.8f);
        var crest = Outline.Rectangle(radius * 0.3f, width * 0.86f).AtZ(radius);
        wheel.Paint(CarPaints.Tread).Radial(Lugs, Vector3.UnitY, lug =>
            lug.Loft([root, crest], null, capped: false).Face(crest));
        wheel.Paint(CarPaints.Iron).Radial(5, Vector3.UnitY, hole =>
            hole.Disc(new(0, half * 0.5f + 0.01f, radius * 0.33f), radius * 0.08f, sides: 4));
        wheel.Paint(CarPaints.Chrome).Cone(Vector3.Zero, new(0, half, 0), radius * 0.26f, radius * 0.12f, 6);
    });

    /// <summary>Low, smooth tyres on five-spoked rims.</summary>
    public static Axle Racing(Vector3 hub, float width, Color rim) => Of(hub, wheel =>
    {
        var (radius, half) = (hub.Y, width / 2);
        Tyre(wheel, radius * 1.02f, radius * 0.68f, half, rim, CarPaints.Rubber);
        wheel.Paint(rim).Radial(5, Vector3.UnitY, spoke =>
            spoke.Beam(new(0, half * 0.85f, 0), new(0, half * 0.7f, radius * 0.62f), radius * 0.17f, 0.05f));
        wheel.Paint(CarPaints.Chrome).Cone(Vector3.Zero, new(0, half * 1.1f, 0), radius * 0.3f, radius * 0.1f, 6);
    });

    // A wheel is shaped lying down, with its outer side up.
    private static Axle Of(Vector3 hub, Action<MeshBuilder> shape) =>
        new(hub, new Mesh(mesh => mesh.At(Vector3.Zero, new(0, 0, -90), shape)));

    private static void Tyre(MeshBuilder wheel, float radius, float rimRadius, float half, Color lip, Color dish) =>
        wheel.Paint(CarPaints.Rubber).Lathe(
            [
                (radius * 0.82f, -half), (radius, -half * 0.65f), (radius, half * 0.65f), (radius * 0.84f, half),
                (rimRadius, half), (rimRadius * 0.84f, half * 0.5f), (0, half * 0.5f),
            ],
            Sides,
            band => band switch
            {
                4 => lip,
                5 => dish,
                _ => null,
            });
}
