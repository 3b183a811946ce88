/*
 * Stores each zone's squared radius once after loading, so that a radius of 3 gives an SqrdRadius
 * of 9.
 */
namespace Skidova.Content;

/// <summary>The kinds of buff zone.</summary>
public sealed class BuffZonesStorage() : BaseDataStorageIntKeyed<BuffZoneContentData>("buffZones")
{
    public override void PostInitialization()
    {
        base.PostInitialization();
        foreach (var zone in Objects.Values)
        {
            zone.SqrdRadius = zone.radius * zone.radius;
        }
    }
}
