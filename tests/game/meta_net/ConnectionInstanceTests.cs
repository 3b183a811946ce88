using Skidova.Core;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;

namespace Skidova.Game.Tests;

/// <summary>The buffers that one link lends to sends and receipts, and takes back.</summary>
public sealed class ConnectionInstanceTests : MetaNetTest
{
    [Fact]
    public void LargeBuffersAreUsedOnceAndSmallOnesAgain()
    {
        using var instance = new TeonetConnectionInstance(new TeonetClient(), Log.Default);
        Assert.False(instance.SendBinaryCommand(MetaCommand.Packet, MetaPeer.Gameplay, [1], 0, 1));
        Assert.True(instance.Connect(Server.Point.Host, Server.Point.Port));
        WaitUntil(() => Server.Link is not null);
        var source = new byte[20_010];
        new Random(3).NextBytes(source);

        // A send takes a buffer of the pool and gives it back, unless it had to be larger than the pool keeps.
        foreach (var (length, pooled) in new[] { (100, 4), (3000, 4), (20_000, 3), (100, 3) })
        {
            Assert.True(instance.SendBinaryCommand(MetaCommand.Packet, MetaPeer.Gameplay, source, 10, length));
            Assert.Equal(pooled, instance.PooledBufferCount);
        }

        WaitUntil(() => Server.Received.Count == 4);
        Assert.Equal(
            [source[10..110], source[10..3010], source[10..20_010], source[10..110]],
            Server.Received.Select(message => message.Data));

        // A message goes back to the pool unless its payload was larger than the pool keeps.
        foreach (var (length, pooled) in new[] { (3000, 4), (0, 4), (12_000, 3), (5, 3) })
        {
            Server.Link.Send(new LinkMessage(MetaCommand.Time, MetaPeer.Inlet, source[..length]));
            var message = Receive(instance);
            Assert.Equal((MetaCommand.Time, MetaPeer.Inlet, length), (message.Command, message.Sender, message.Length));
            Assert.Equal(source[..length], message.Data![..length]);
            instance.RecycleMessage(message);
            Assert.Equal(pooled, instance.PooledMessageCount);
        }

        instance.Dispose();
        Assert.Equal((0, 0), (instance.PooledBufferCount, instance.PooledMessageCount));
        instance.RecycleMessage(new TeonetConnectionInstance.Message());
        Assert.Equal(0, instance.PooledMessageCount);
    }

    private TeonetConnectionInstance.Message Receive(TeonetConnectionInstance instance)
    {
        TeonetConnectionInstance.Message? message = null;
        WaitUntil(() => (message = instance.GetReceivedMessage()) is not null);
        return message!;
    }
}
