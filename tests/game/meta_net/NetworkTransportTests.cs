/*
 * Sends requests through the transport to the scripted server and checks how answers, pushes,
 * deadlines and lost connections settle them. A test usually connects, scripts the server's
 * reaction to gameplay packets, creates a request and then waits for its task to complete or be
 * cancelled. Requests and subscriptions are both matched by packet number, so several tests read
 * the number from the request before sending it. Tests that need other deadlines or more logging
 * build their own stack with changed transport settings.
 */
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Game.Tests;

/// <summary>Pairing requests with their answers.</summary>
public sealed class NetworkTransportTests : MetaNetTest
{
    /// <summary>
    /// Looked up on each use and not kept, because a test may reset the stack and connect again.
    /// </summary>
    private NetworkTransport Transport => Stack.GetNetworkTransport()!;

    [Fact]
    public async Task AnswersFindTheirRequestsInAnyOrder()
    {
        var stack = Connect(Configure()
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithTime(NetworkSubsystem.TimeSettings)
            .WithNetworkTransport(NetworkSubsystem.TransportSettings with { LogReceivedPackets = true }));
        var transport = stack.GetNetworkTransport()!;
        WaitUntil(() => stack.IsNetworkReady);
        // A Stack lists its newest item first, so the three requests are answered in reverse
        // order, and only once all of them have arrived.
        var held = new Stack<LinkMessage>();
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, request =>
        {
            held.Push(request);
            if (held.Count == 3)
            {
                // Two bytes are fewer than the four of the packet prefix, so this one cannot be
                // matched to a request. It must be logged and must not disturb the answers sent
                // after it.
                Server.Link.Send(request with { Data = [1, 2] });
                // The answers come from a peer whose name has a suffix, and must still find
                // requests that were sent to the plain name.
                held.ToList().ForEach(echo => Server.Link.Send(echo with { Peer = MetaPeer.Gameplay + "-7" }));
            }
        });
        var source = new byte[13_000];
        new Random(1).NextBytes(source);
        // An empty body, a middling one and a large one. The longest slice ends at 10 + 12000 =
        // 12010, within the 13000 bytes of the source.
        int[] lengths = [0, 3000, 12_000];

        var answers = await Task.WhenAll(
            lengths.Select(length => transport.SendRequestAsync(transport.CreateRequest(source, 10, length))));

        // WhenAll keeps the order of the requests, so each answer is compared with the slice its
        // own request carried, whatever order they arrived in.
        Assert.Equal(lengths.Select(length => source[10..(10 + length)]), answers.Select(answer => answer.Value.Data));
        var shortOne = $"Received packet #? from peer \"{MetaPeer.Gameplay}\" with";
        Assert.True(Logs.Contains(shortOne + " 2 bytes of data."));
        Assert.True(Logs.Contains(shortOne + " incorrect size 2 bytes."));

        // The last answer is handed over before its line is written, on the network's thread.
        Assert.True(SpinWait.SpinUntil(
            () => Logs.Lines.Count(line => line.Contains("handled by request.")) == 3,
            TimeSpan.FromSeconds(PatienceSeconds)));
    }

    [Fact]
    public void TheGameGivesUpOnAnAnswerAfterFiveSecondsOfServerTime()
    {
        ConnectAsReturningPlayer();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var unanswered = Transport.CreateRequest([], 0, 0);
        // Without this flag a missed deadline takes the whole connection down; with it only the
        // task is cancelled.
        unanswered.CanBeFailed = true;
        var waiting = Transport.SendRequestAsync(unanswered);

        WaitUntil(() => waiting.IsCanceled, timeoutSeconds: 20);
        // The bound of 8 leaves slack for the deadline check and the polling. The wait above
        // allows 20 seconds, so a late cancellation is reported here with its time.
        Assert.InRange(clock.Elapsed.TotalSeconds, 5, 8);
        Assert.True(Logs.Contains("but this command can be failed."));
    }

    [Fact]
    public void AnAnswerIsReadBeforeThePushThatFollowsIt()
    {
        ConnectAsReturningPlayer();
        var request = Transport.CreateRequest([], 0, 0);
        var number = request.PacketNumber;
        // Both packets carry the number of the request and go out back to back, so the push may
        // already be waiting while the answer is being read.
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, _ =>
        {
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, number, new ModelAnswerT()));
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, number, new ModelUpdateT()));
        });
        string? pushed = null;

        // The subscription is made only inside the answer's callback. If the push were handed out
        // before that callback had run, nobody would be listening and the wait below would time
        // out.
        Transport.SendRequestAsync<bool>(request, answer =>
        {
            Transport.SubscribeForPacketId(answer.PacketNumber, push => pushed = MetaMessage.IdentifierOf(push));
            return true;
        });

        WaitUntil(() => pushed == "MAAU");
    }

    [Fact]
    public void ASubscriptionIsOfferedAPacketBeforeTheRequestOfItsNumber()
    {
        ConnectAsReturningPlayer();
        var request = Transport.CreateRequest([], 0, 0);
        var number = request.PacketNumber;
        var pushes = 0;
        // The callback runs off the test's thread, hence the interlocked increment here and the
        // volatile read below.
        Transport.SubscribeForPacketId(number, _ => Interlocked.Increment(ref pushes));
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, echo => Server.Link.Send(echo));

        var pending = Transport.SendRequestAsync(request);
        WaitUntil(() => Volatile.Read(ref pushes) == 1);
        // The echo bears the request's number, yet the subscription took it, so the request is
        // still waiting.
        Assert.False(pending.IsCompleted);
        // With the subscription gone, the next packet of the same number reaches the request, and
        // the push count stays at 1.
        Transport.UnsubscribeFromPacketId(number);
        Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, number, new SuccessAnswerT()));
        WaitUntil(() => pending.IsCompletedSuccessfully);
        Assert.Equal(1, pushes);
    }

    [Fact]
    public void ARequestThatCannotBeFilledIsLoggedAndGivenBackAsFarAsItGot()
    {
        // Ten bytes from offset 2 do not fit in an array of four. The caller gets a request with
        // no peer name and no data instead of an exception.
        var outOfRange = Transport.CreateRequest(new byte[4], 2, 10);
        Assert.Equal(("", 0), (outOfRange.PeerName, outOfRange.DataSize));

        // Before the first time answer there is no clock for a deadline, and such a request is never sent.
        var early = Transport.CreateRequest([1], 0, 1);
        // The size of 5 is the four-byte prefix plus one byte of body. The body was filled in
        // before the deadline failed, which leaves the timeout at 0.
        Assert.Equal((MetaPeer.Gameplay, 5, 0.0), (early.PeerName, early.DataSize, early.TimeoutTime));
        Logs.AssertError("Exception during request info creation.");
        // Sending it completes at once with a failed result, so a caller that awaits it does not
        // hang.
        Assert.True(Transport.SendRequestAsync(early) is { IsCompletedSuccessfully: true, Result.Failed: true });
    }

    [Fact]
    public void NumbersWrapAndStepOverThoseThatWouldBeMisread()
    {
        ConnectAsReturningPlayer();
        Transport.SubscribeForPacketId(300, _ => { });

        // 65534 numbers are allowed: 1 to 65535 without the subscribed 300. Drawing 65536
        // therefore has to wrap, and the set hides the repeats. Zero must not turn up either.
        var numbers = Enumerable.Range(0, 65536)
            .Select(_ => Transport.CreateRequest([], 0, 0, waitsForUpdate: true).PacketNumber)
            .ToHashSet();

        Assert.True(numbers.SetEquals(Enumerable.Range(1, 65535).Except([300])));
    }

    [Fact]
    public void OnlyARequestThatMustNotFailTakesTheConnectionDown()
    {
        // The very short timeout lets both kinds of request run out quickly. No reaction to
        // gameplay packets is scripted here, so nothing answers them.
        var stack = Connect(Configure()
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithTime(NetworkSubsystem.TimeSettings)
            .WithNetworkTransport(
                NetworkSubsystem.TransportSettings with { RequestTimeout = 0.05, TimeoutCheckInterval = 20 }));
        var transport = stack.GetNetworkTransport()!;
        WaitUntil(() => !Events.IsEmpty);

        var optional = transport.CreateRequest([], 0, 0);
        optional.CanBeFailed = true;
        var first = transport.SendRequestAsync(optional);
        WaitUntil(() => first.IsCanceled);
        Assert.True(stack.IsNetworkReady);

        // CanBeFailed is left unset on this one, so its timeout resets the connection as well as
        // cancelling the task.
        var second = transport.SendRequestAsync(transport.CreateRequest([], 0, 0));
        WaitForReset();
        Assert.True(second.IsCanceled);
        Logs.AssertError("was not answered by server");

        // After the reset the old transport object can still be called, but it reports failure at
        // once and does not wait for a deadline.
        var third = transport.SendRequestAsync(transport.CreateRequest([], 0, 0));
        Assert.True(third is { IsCompletedSuccessfully: true, Result.Failed: true });
    }

    [Fact]
    public void ARequestIsGivenItsWholeTimeToBeAnswered()
    {
        var stack = Connect(Configure()
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithTime(NetworkSubsystem.TimeSettings)
            .WithNetworkTransport(
                NetworkSubsystem.TransportSettings with { RequestTimeout = 0.6, TimeoutCheckInterval = 20 }));
        var transport = stack.GetNetworkTransport()!;
        WaitUntil(() => stack.IsNetworkReady);

        // A slow server: the request with a body is answered late, but within its time.
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, request =>
        {
            // Only the request with a body passes: its 5 bytes exceed the prefix of 4, while the
            // empty request has exactly 4 and stays unanswered.
            if (request.Data.Length > MetaPacket.PrefixSize)
            {
                // The delay runs apart from the server's reading loop, which goes on to read the
                // second request meanwhile. The answer leaves after 300 ms, half of the 600
                // allowed.
                _ = Task.Delay(300).ContinueWith(_ => Server.Link.Send(request), TaskScheduler.Default);
            }
        });
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var slow = transport.SendRequestAsync(transport.CreateRequest([1], 0, 1));
        var unanswered = transport.CreateRequest([], 0, 0);
        unanswered.CanBeFailed = true;
        var silent = transport.SendRequestAsync(unanswered);

        WaitUntil(() => silent.IsCanceled);
        // The clock starts before either request is created, so a reading below 0.6 seconds can
        // only mean that the request was given up too early.
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(0.6), $"Given up after {clock.Elapsed}");
        Assert.True(slow is { IsCompletedSuccessfully: true, Result.Failed: false });
        Assert.True(stack.IsNetworkReady);
    }

    [Fact]
    public void AReconnectCancelsRequestsAndKeepsSubscriptionsWhichAResetDrops()
    {
        ConnectAsReturningPlayer();
        var pushes = 0;
        var request = Transport.CreateRequest([], 0, 0);
        // 70000 is above 65535, the highest number given to a request, so this subscription cannot
        // clash with one.
        Transport.SubscribeForPacketId(70_000, _ => pushes++);
        // The server drops the link instead of answering. That cancels the pending request, but
        // the subscription has to work on the next link.
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, _ => Server.Link.Abort());

        var pending = Transport.SendRequestAsync(request);
        WaitUntil(() => pending.IsCanceled);
        Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, 70_000, new ModelUpdateT()));
        WaitUntil(() => pushes == 1);

        Stack.Shutdown();
        WaitForReset();
        ConnectAsReturningPlayer();
        Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, 70_000, new ModelUpdateT()));
        // Waiting for the log line makes sure that the push has been dealt with before the count
        // is read; otherwise a late delivery could go unseen.
        WaitUntil(() => Logs.Lines.Any(line => line.Contains("#70000") && line.Contains("was not handled.")));
        Assert.Equal(1, pushes);
        // Subscribing to the same number again must not throw, as the reset has freed it.
        Transport.SubscribeForPacketId(70_000, _ => { });
    }
}
