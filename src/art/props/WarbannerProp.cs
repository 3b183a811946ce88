/*
 * Builds a banner from two shared meshes: a static mast, and a loose cloth whose material can be
 * swapped during play. Build also adds the cloth's renderer and the sparks to the team's lists,
 * through which other code such as PropsGallery.Dress reaches them.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>A warbanner: a swallow-tailed cloth on a mast with a beacon, tinted by the match.</summary>
internal static class WarbannerProp
{
    private const float YardHeight = 11.5f;
    private const float BeaconHeight = 13;

    /// <summary>
    /// One instance serves all banners of a colour, so changing it recolours them together.
    /// </summary>
    public static readonly Material Blue = new() { Color = Theme.Ally };
    public static readonly Material Red = new() { Color = Theme.Enemy };

    /// <summary>
    /// The pole ends at 12.2 m, inside the cup that starts at 12 m and holds the beacon.
    /// </summary>
    private static readonly Mesh Mast = new(mesh => mesh
        .Paint(PropParts.DarkSteel).Lathe([(1.1f, -0.3f), (1.1f, 0.35f), (0.55f, 0.8f), (0.4f, 2.2f)], 6)
        .Lathe([(0.15f, BeaconHeight - 1), (0.65f, BeaconHeight - 0.4f), (0.65f, BeaconHeight - 0.2f)], 6)
        .Paint(PropParts.Steel).Cylinder(Vector3.Zero, Vector3.UnitY * (BeaconHeight - 0.8f), 0.18f, 6)
        .Mirror(side => side
            .Beam(new(0, YardHeight, 0.3f), new(2.1f, YardHeight, 0.3f), 0.3f, 0.22f)
            .Cone(new(2.1f, YardHeight, 0.3f), new(2.7f, YardHeight, 0.3f), 0.22f, sides: 4)));

    /// <summary>
    /// Beacon and cloth share one mesh, so a single change of material tints both.
    /// </summary>
    private static readonly Mesh Cloth = new(mesh => mesh
        .Paint(Color.White, glow: 1).Sphere(Vector3.UnitY * BeaconHeight, 0.48f, 6)
        .Mirror(half =>
        {
            const int Folds = 7;
            for (var fold = 0; fold < Folds; fold++)
            {
                // The rows slant, so the dark ones read as chevrons and the last ends in two tails.
                var shade = fold is 2 or 4 ? 0.3f : fold % 2 == 0 ? 1 : 0.88f;
                half.Paint(Color.White.Shade(shade), glow: 0.5f)
                    .Sheet(Weave(fold, 0), Weave(fold, 1), Weave(fold + 1, 1), Weave(fold + 1, 0));
            }
        }));

    /// <summary>Builds a banner and enters it among those of its team.</summary>
    public static SceneObject Build(TeamWarbanners team)
    {
        var cloth = PropParts.Loose("Cloth", Cloth);
        var sparks = PropParts.Particles("Sparks", PropParts.Motes(Color.White, 0.35f) with { Rate = 7 });
        // Each call adds one entry to both lists, so equal indexes mean the same banner.
        team.Warbanners.Add(cloth.Require<MeshRenderer>());
        team.WarbannersParticles.Add(sparks.Require<ParticleSystem>());
        return PropParts.Scenery("Warbanner", Mast).WithChildren(cloth, sparks.PlacedAt(Vector3.UnitY * BeaconHeight));
    }

    /// <summary>
    /// Row 0 is level, to hang from the yard; lower rows drop 1.1 m towards the edge. Row 7 lies at
    /// 5.55 m in the middle and 4.45 m at x = 1.8.
    /// </summary>
    private static Vector3 Weave(int row, float across) => new(
        across * 1.8f,
        YardHeight - row * 0.85f - (row == 0 ? 0 : across * 1.1f),
        0.45f + 0.15f * MathF.Sin(row * 1.3f) + across * 0.1f);
}
