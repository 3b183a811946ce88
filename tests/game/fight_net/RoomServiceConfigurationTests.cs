/*
 * Checks that the content's transport values land in the room client's settings, and that
 * lifetimes given in seconds reach a room's options in milliseconds. The settings object belongs
 * to the static room client and outlives a test, so Dispose, which xUnit calls after each test,
 * writes fixed values back.
 */
using Skidova.Game.FightNet;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>How the content's transport values reach the room client and each new fight room.</summary>
public sealed class RoomServiceConfigurationTests : IDisposable
{
    private readonly RoomClientSettings client = FightRooms.Client.Settings;

    public void Dispose()
    {
        client.DisconnectTimeout = 10_000;
        client.MaximumTransferUnit = 1200;
        client.MaxResends = 10;
        client.QuickResends = true;
        client.Trace = null;
    }

    [Fact]
    public void EachLoadAppliesTheTransportValuesAndTheOnceOnlyOnesOnce()
    {
        var configurator = new PhotonConfigurator();
        // The fraction is cut off, so 10000.9 arrives as 10000, and a QuickResends of 0 arrives as
        // false.
        var settings = new PhotonNetworkSettings
        {
            DisconnectTimeout = 10000.9,
            MaximumTransferUnit = 1000,
            MaxResendsBeforeDisconnect = 7,
            QuickResends = 0,
        };

        configurator.ConfigurePhoton(settings, debugMode: false);
        Assert.Equal(
            (10000, 1000, 7, false),
            (client.DisconnectTimeout, client.MaximumTransferUnit, client.MaxResends, client.QuickResends));

        // On a second call the timeout still changes, but debugMode no longer has an effect: Trace
        // stays null until a fresh configurator makes its own first call.
        configurator.ConfigurePhoton(settings with { DisconnectTimeout = 20000 }, debugMode: true);
        Assert.Equal(20000, client.DisconnectTimeout);
        Assert.Null(client.Trace);

        new PhotonConfigurator().ConfigurePhoton(settings, debugMode: true);
        Assert.NotNull(client.Trace);
        Assert.Throws<ArgumentNullException>(
            "photonNetworkSettings", () => configurator.ConfigurePhoton(null!, debugMode: false));
    }

    [Fact]
    public void ARoomKeepsItselfAndItsDroppedPlayersForTheContentsSeconds()
    {
        var settings = new PhotonNetworkSettings
        {
            EmptyRoomStaysAliveInSeconds = 0,
            DisconnectedPlayerStaysInRoomInSeconds = 30,
        };
        var options = new SkidovaRoomOptions(settings, maxPlayers: 6);
        // 30 seconds become 30,000 milliseconds, and zero stays zero.
        Assert.Equal((6, 0, 30_000), ((int)options.MaxPlayers, options.EmptyRoomTtl, options.PlayerTtl));
    }
}
