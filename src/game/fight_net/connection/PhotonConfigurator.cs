/*
 * Copies transport settings into the shared FightRooms client, the limits on every call but
 * statistics and tracing only on the first.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Applies the content's transport values to the room client, once per load.</summary>
public sealed class PhotonConfigurator
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(RoomClient));

    private bool configuredOnce;

    public void ConfigurePhoton(PhotonNetworkSettings photonNetworkSettings, bool debugMode)
    {
        Check.ArgumentNotNull(photonNetworkSettings);
        var client = FightRooms.Client;
        client.Settings.MaxResends = photonNetworkSettings.MaxResendsBeforeDisconnect;
        // A count becomes a switch: 0 or less turns quick resends off, while 1 and 5 both turn
        // them on.
        client.Settings.QuickResends = photonNetworkSettings.QuickResends > 0;
        PhotonNetworkPeerRevealer.DisconnectTimeout = (int)photonNetworkSettings.DisconnectTimeout;
        PhotonNetworkPeerRevealer.MaximumTransferUnit = photonNetworkSettings.MaximumTransferUnit;
        if (configuredOnce)
        {
            return;
        }

        configuredOnce = true;
        client.Settings.CollectStatistics = true;
        // Only the first call's debugMode counts; a later call has returned above before reading
        // it.
        if (debugMode)
        {
            client.Settings.Trace = line => Log.Default.LogInfo(Tag, line);
        }
    }
}
