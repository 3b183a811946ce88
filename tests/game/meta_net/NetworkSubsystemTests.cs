/*
 * Checks, over a real connection to the scripted server, how often the client sends echoes, how it
 * treats an unknown pinger kind, and that neither its lifetime nor its settings can be changed
 * from outside. The first test takes over the server's echo reaction before it connects, so the
 * server's thread queues a timestamp for each echo while the test's thread polls the queue. The
 * second edits the settings it was handed and then reads the static ones, which must have kept
 * their values.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;
using PingerSettingType = Skidova.Game.MetaNet.NetworkSubsystem.PingerSettingType;

namespace Skidova.Game.Tests;

/// <summary>What the network subsystem itself does once it has built the connection.</summary>
public sealed class NetworkSubsystemTests : MetaNetTest
{
    [Fact]
    public void ABattleEchoesLessOftenAndAnUnknownPingerKindChangesNothing()
    {
        var echoes = new ConcurrentQueue<long>();
        var clock = Stopwatch.StartNew();
        // This replaces the reaction set by the server's constructor, so the handler has to send
        // the answer itself as well as note the time.
        Server.On(MetaPeer.Inlet, MetaCommand.Echo, _ =>
        {
            echoes.Enqueue(clock.ElapsedMilliseconds);
            Server.Say(MetaPeer.Inlet, MetaCommand.EchoAnswer, "");
        });
        ConnectAsReturningPlayer();
        var seen = echoes.Count;
        WaitUntil(() => echoes.Count > seen);

        // Switched just after an echo, so that none is on its way. The new period starts its countdown at once:
        // 4000 ms in a battle against 2500 in the lobby.
        var switched = clock.ElapsedMilliseconds;
        Network.SetPingerSettingsType(PingerSettingType.Match);
        var before = echoes.Count;
        WaitUntil(() => echoes.Count > before);
        // The lower bound lies above the lobby's 2500 ms, so an echo still on the old period fails
        // here. The upper one only leaves room for a slow machine.
        Assert.InRange(echoes.Last() - switched, 3500, 60_000);

        var wrong = Assert.Throws<ArgumentOutOfRangeException>(() => Network.SetPingerSettingsType((PingerSettingType)2));
        Assert.Equal("type", wrong.ParamName);
        var last = echoes.Last();
        // A gap of over 3000 ms after the refused call shows that the battle period is still in
        // force.
        WaitUntil(() => echoes.Last() > last);
        Assert.InRange(echoes.Last() - last, 3000, 60_000);
    }

    [Fact]
    public void TheSubsystemRefusesToBeTakenDownAndHandsOutCopiesOfItsSettings()
    {
        ConnectAsReturningPlayer();

        for (var call = 0; call < 2; call++)
        {
            var refused = Assert.Throws<InvalidOperationException>(Network.Deinit);
            Assert.Equal("Network subsystem does not support deinitialization.", refused.Message);
        }

        Assert.True(Stack.IsNetworkReady);

        var transport = Network.GetImmutableTransportSettings();
        // Writing into the array, not just setting a property, also catches a copy that shares its
        // array with the static settings.
        transport.AcceptablePeerNames[0] = "somebody else";
        transport.LogSentPackets = true;
        var connector = Network.GetImmutableConnectorSettings();
        connector.FilterCommandsFromLog!.Clear();
        connector.LogReceivedData = true;

        Assert.Equal(MetaPeer.Gameplay, NetworkSubsystem.TransportSettings.AcceptablePeerNames[0]);
        Assert.False(NetworkSubsystem.TransportSettings.LogSentPackets);
        Assert.Equal([MetaCommand.Echo, MetaCommand.EchoAnswer], NetworkSubsystem.ConnectorSettings.FilterCommandsFromLog!);
        Assert.False(NetworkSubsystem.ConnectorSettings.LogReceivedData);
    }
}
