/*
 * On enabling, builds an array with one cull distance per layer, fills in the grass entry alone
 * and leaves the rest at zero, then gives it to the camera if there is one.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Has a camera draw grass only nearby.</summary>
public sealed class GrassRenderer : Component
{
    public const string GrassLayerName = "Grass";

    public Camera? MainCamera { get; init; }

    public float GrassCullingDistance { get; init; }

    protected override void OnEnabled()
    {
        var distances = new float[Layers.Count];
        distances[Layers.IndexOf(GrassLayerName)] = GrassCullingDistance;
        MainCamera?.LayerCullDistances = distances;
    }
}
