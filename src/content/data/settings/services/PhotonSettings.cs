/*
 * Carries the connection values of the room service and turns the configured region into a
 * CloudRegionCode. The region is stored in two parts, a list of names and an index into it, which
 * GetChosenRegion joins. Every bad setting ends in the default region, so callers need no error
 * handling of their own for one.
 */
namespace Skidova.Content;

/// <summary>Connection values of the realtime room service. Only the disconnect time-out is in ms.</summary>
[KeyOrder(
    "ChosenRegion", "DisconnectTimeout", "DisconnectedPlayerStaysInRoomInSeconds", "EmptyRoomStaysAliveInSeconds",
    "MaxResendsBeforeDisconnect", "MaximumTransferUnit", "QuickResends", "ReconnectTries", "BackgroundActiveTime",
    "DelayBetweenReconnects", "FirstReconnectDelay", "AppId", "GameVersion", "Regions")]
public sealed class PhotonSettings : SettingsSection
{
    public const CloudRegionCode DefaultCloudRegion = CloudRegionCode.eu;

    /// <summary>
    /// A zero-based index into Regions, not a CloudRegionCode value: with Regions "us", "jp", a 1
    /// means jp, though the enum's member 1 is us.
    /// </summary>
    public int ChosenRegion { get; set; }
    public int DisconnectTimeout { get; set; }
    public int DisconnectedPlayerStaysInRoomInSeconds { get; set; }
    public int EmptyRoomStaysAliveInSeconds { get; set; }
    public int MaxResendsBeforeDisconnect { get; set; }
    public int MaximumTransferUnit { get; set; }
    public int QuickResends { get; set; }
    public int ReconnectTries { get; set; }
    public float BackgroundActiveTime { get; set; }
    public float DelayBetweenReconnects { get; set; }
    public float FirstReconnectDelay { get; set; }
    public string AppId { get; set; } = null!;
    public string GameVersion { get; set; } = null!;
    public List<string> Regions { get; set; } = [];

    public CloudRegionCode GetChosenRegion()
    {
        // An empty list fails this test for any index, so it gives the default too. This path
        // writes no log entry, unlike an unknown name.
        if (ChosenRegion < 0 || ChosenRegion >= Regions.Count)
        {
            return DefaultCloudRegion;
        }

        var name = Regions[ChosenRegion];
        // IsDefined compares case-sensitively, so "eu" passes and "EU" does not. The throw is
        // caught just below, which sends an unknown name and a null one, for which IsDefined
        // throws ArgumentNullException, through the same logging and fallback.
        try
        {
            // Only a name as written counts: a number or a padded name would parse, and name no region.
            return Enum.IsDefined(typeof(CloudRegionCode), name)
                ? Enum.Parse<CloudRegionCode>(name)
                : throw new ArgumentException($"\"{name}\" is not the name of a region.", nameof(name));
        }
        catch (ArgumentException error)
        {
            Log.Default.Log(error, "Unknown photon cloud region code: " + name);
            return DefaultCloudRegion;
        }
    }
}
