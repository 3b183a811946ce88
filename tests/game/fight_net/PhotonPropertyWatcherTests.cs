/*
 * Sends property changes through the callback hub and checks what the watcher reports, written as
 * one short line per event.
 */
using Skidova.Game.FightNet;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>The transport's view of the room's properties.</summary>
public sealed class PhotonPropertyWatcherTests : IDisposable
{
    private readonly RoomClient client = new();
    private readonly PhotonMessagesHandler hub;
    private readonly List<string> heard = [];

    public PhotonPropertyWatcherTests()
    {
        hub = new PhotonMessagesHandler(client);
        var watcher = new PhotonPropertyWatcher(hub, logger: null);
        watcher.PhotonPropertyAdded += (key, value) => heard.Add($"+{key}:{value.Length}");
        // The last byte is shown, so a change that keeps the length is visible.
        watcher.PhotonPropertyChanged += (key, value) => heard.Add($"~{key}:{value[^1]}");
        watcher.PhotonPropertyRemoved += key => heard.Add($"-{key}");
        watcher.PhotonPropertiesSynchronized += () => heard.Add("synced");
    }

    public void Dispose() => client.Dispose();

    [Fact]
    public void OnlyRealChangesOfByteValuesAreReported()
    {
        // Keys differing in case are separate. Next, #ms arrives as a new array with equal content
        // and is not reported, nor is the empty key. Then #ms goes by null and #PQ1 by turning
        // into a bool, while the unknown #pv and the second removal of #ms stay silent.
        Change(new() { ["#ms"] = new byte[14], ["#pq1"] = new byte[] { 1, 2 }, ["#PQ1"] = new byte[] { 1, 2 } });
        Change(new() { ["#ms"] = new byte[14], ["#pq1"] = new byte[] { 1, 3 }, [""] = new byte[1] });
        Change(new() { ["#ms"] = null, ["#PQ1"] = true, ["#pv"] = null });
        Change(new() { ["#ms"] = null });
        // Joining a room brings the synchronised event.
        hub.ReceivePhotonMessage(new RoomNotice.RoomJoined());

        Assert.Equal(["+#ms:14", "+#pq1:2", "+#PQ1:2", "~#pq1:3", "-#ms", "-#PQ1", "synced"], heard);
    }

    [Theory]
    [InlineData("#p", false)]
    [InlineData("pi3", false)]
    [InlineData("#pi", true)]
    public void AKeyHasThePrefixAGroupAndAMessage(string key, bool valid) =>
        Assert.Equal(valid, PhotonPropertiesNameFormat.PropertyHasValidFormat(key));

    private void Change(Dictionary<string, object?> changes) =>
        hub.ReceivePhotonMessage(new RoomNotice.PropertiesChanged(changes));
}
