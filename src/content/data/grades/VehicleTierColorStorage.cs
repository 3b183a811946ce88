/*
 * Turns colour entries, each with a list of tiers, into a map by tier id, from which
 * GetColorForTier answers with white for a tier that no entry lists.
 */
namespace Skidova.Content;

/// <summary>The display colours of the tiers.</summary>
public sealed class VehicleTierColorStorage() : BaseDataStorageIntKeyed<VehicleTierColorData>("tierColors")
{
    private readonly Dictionary<int, Color> tierColorMap = [];

    public Color GetColorForTier(int tierId) => tierColorMap.GetValueOrDefault(tierId, Color.White);

    public override void PostInitialization()
    {
        tierColorMap.Clear();
        foreach (var item in Objects.Values)
        {
            foreach (var tierId in item.tiers)
            {
                // Add throws when a tier is listed twice, which holds each tier to one colour.
                tierColorMap.Add(tierId, item.color);
            }
        }
    }
}
