/*
 * Takes the network stack through connecting, login, time sync, pings, evictions and lost links
 * against the scripted server. Tests of the game's own settings use Network and Stack from the
 * base class, and those that need short intervals or full logging build a stack with Configure and
 * Connect. Events is compared as a whole list, so a surplus event fails a test as surely as a
 * missing one. Server replies are scripted before the step that provokes them.
 */
using System.Collections.Concurrent;
using Skidova.Core;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;
using static Skidova.Game.MetaNet.NetworkStack.NetworkEventType;
using static Skidova.Game.MetaNet.NetworkStateChange;

namespace Skidova.Game.Tests;

/// <summary>Connecting, logging in and recovering the link to the backend.</summary>
public sealed class NetworkStackTests : MetaNetTest
{
    private const string Credential = ScriptedMetaServer.Credential;

    [Fact]
    public void ANewPlayerGetsLoginDataAndLogsInUnderIt()
    {
        // No time has been received from the server yet, so asking for it throws instead of giving
        // the device's time.
        Assert.Throws<InvalidOperationException>(() => Stack.Time!.GetCurrentUnixTimeStamp());

        // The first point cannot be reached, so getting to the garage shows that the next one in
        // the list is tried.
        Network.Connect([new ConnectionPoint("not a host", 1), Server.Point]);
        WaitUntil(() => Network.UserState.CurrentState == UserStateProvider.UserState.InGarage);

        // A new player logs in twice: the first request brings back a credential, and the second
        // uses it. The same credential is then found in the storage.
        Assert.Equal(["tq677-hhi-", Credential], Server.Texts(MetaPeer.Registrar, MetaCommand.Login));
        Assert.Equal(Credential, Storage.LoadLoginData().Data);
        Assert.Equal([NetworkReady], Events);
        Assert.InRange(Stack.Time!.GetCurrentUnixTimeStamp() - (ScriptedMetaServer.UnixMilliseconds / 1000.0), 0, 120);
    }

    [Fact]
    public void TheConnectorReportsEachChangeOfItsLink()
    {
        Logs.AllowError("connect failed");
        var changes = new ConcurrentQueue<NetworkStateChange>();
        var connector = new TeonetConnector(NetworkSubsystem.ConnectorSettings, Log.Default);
        connector.NetworkStateChanged += changes.Enqueue;
        // Changes may come from another thread, so this waits for their number first and then
        // compares the whole history, in which an extra or misplaced change shows up.
        void Expect(params NetworkStateChange[] expected)
        {
            WaitUntil(() => changes.Count >= expected.Length);
            Assert.Equal(expected, changes);
        }

        connector.Connect([]);
        Expect(ConnectFailed);
        // The unreachable first point adds no ConnectFailed of its own, because that change is
        // reported for a whole list of points and not for each of them.
        connector.Connect([new ConnectionPoint("not a host", 1), Server.Point]);
        Expect(ConnectFailed, Connected);

        // Ignored while connected, so the reconnect that follows still finds the server.
        connector.Connect([]);
        connector.Reconnect();
        Expect(ConnectFailed, Connected, Reconnected);
        Assert.True(Logs.Contains("Ignoring Connect(): network is already connected."));

        connector.Disconnect();
        Expect(ConnectFailed, Connected, Reconnected, Disconnected);
        // With no link to replace, the same call reports Connected where it reported Reconnected
        // above. It takes no points, so it relies on those of the earlier Connect.
        connector.Reconnect();
        Expect(ConnectFailed, Connected, Reconnected, Disconnected, Connected);

        // A reconnect that finds no point loses the link it had.
        Server.RefusesLinks = true;
        connector.Reconnect();
        Expect(ConnectFailed, Connected, Reconnected, Disconnected, Connected, Disconnected);
        Server.RefusesLinks = false;
        // The server is found again, so a failed reconnect does not cost the connector its list of
        // points.
        connector.Reconnect();
        Expect(ConnectFailed, Connected, Reconnected, Disconnected, Connected, Disconnected, Connected);
        // Disposing a connected connector closes its link and reports that as a Disconnected.
        connector.Dispose();
        Expect(ConnectFailed, Connected, Reconnected, Disconnected, Connected, Disconnected, Connected, Disconnected);
    }

    [Fact]
    public void TrafficDumpsLeaveTheCredentialOut()
    {
        // Every kind of traffic log is switched on, since the credential must stay out even then.
        var everything = NetworkSubsystem.ConnectorSettings with
        {
            LogReceivedPackets = true,
            LogReceivedData = true,
            LogSentPackets = true,
            LogSentData = true,
            EnableDebug = true,
            EnableDetailedDebug = true,
        };
        var stack = Connect(Configure(everything)
            .WithPinger(NetworkSubsystem.MetaGamePingerSettings with { PingInterval = 20 })
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithTime(NetworkSubsystem.TimeSettings));
        // Waiting for more than five echoes makes sure that there was ping traffic that could have
        // been logged.
        WaitUntil(() => stack.IsNetworkReady && Server.Texts(MetaPeer.Inlet, MetaCommand.Echo).Count > 5);

        // Proves first that payloads are really dumped, and in hex. Without this the missing
        // secret would show nothing, and it is also why the secret is searched for both as text
        // and as hex.
        Assert.True(Logs.Contains("from 'teo-hf-inlet', data: 31-37-30"));
        Assert.False(Logs.Contains("secret"));
        Assert.False(Logs.Contains(BitConverter.ToString("secret"u8.ToArray())));
        Assert.False(Logs.Contains("Sent echo") || Logs.Contains("command #66"));
    }

    [Fact]
    public void ADroppedLinkRecoversWithoutAResetAndTheNextLossHasEveryRetry()
    {
        ConnectAsReturningPlayer();
        // A different state for the second login, so that waiting for InMatch cannot be satisfied
        // by what the first one brought.
        Server.Answer(MetaPeer.Users, MetaCommand.UserState, "x,3");

        Server.Link.Abort();
        WaitUntil(() => Network.UserState.CurrentState == UserStateProvider.UserState.InMatch);

        Assert.Equal([NetworkReady, NetworkNotReady, NetworkReady], Events);
        // One attempt for the first connection and one for the recovery.
        Assert.Equal(2, ConnectionAttemptsCount);

        // The good reconnect spent one retry and got it back.
        Logs.AllowError("connect failed");
        // New links are refused before the old one is cut, so that no retry can slip through.
        Server.RefusesLinks = true;
        Server.Link.Abort();
        WaitForReset();

        // Three failures mean that all three retries were available. Had the earlier recovery used
        // one up for good, there would be two.
        Assert.Equal(3, Logs.Lines.Count(line => line.Contains("Connection result: connect failed.")));
        Assert.Equal([NetworkReady, NetworkNotReady, NetworkReady, NetworkNotReady, NetworkReset], Events);
    }

    [Fact]
    public void AnUnreachableServerIsTriedFourTimesAndThenOnce()
    {
        int Attempts() => Logs.Lines.Count(line => line.Contains("Connection result: connect failed."));
        Logs.AllowError("connect failed");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // An empty list of points makes every attempt fail without a server.
        Network.Connect([]);
        WaitForReset();
        // The first attempt and three retries.
        Assert.Equal(4, Attempts());
        // The retries have to be spread over at least three seconds in all, so a dead server is
        // not hammered.
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(3), $"Retried within {clock.Elapsed}");

        // The retries are used up and no good connection has restored them, so this call makes a
        // single attempt and the total goes from 4 to 5.
        Network.Connect([]);
        // WaitForReset would return at once here, as the first reset is still in the queue.
        WaitUntil(() => Events.Count == 2);
        Assert.Equal(5, Attempts());
        Assert.Equal([NetworkReset, NetworkReset], Events);
    }

    /// <summary>
    /// A login error that calls the request invalid makes the client drop its credential. For any
    /// other error the data is kept, so that the player can log in with it later.
    /// </summary>
    [Theory]
    [InlineData("Invalid request: unknown", ApplicationReloadContext.LoginDataRejected, false)]
    [InlineData("Try later", ApplicationReloadContext.ServerError, true)]
    public void OnlyARejectionErasesTheLoginData(string error, ApplicationReloadContext context, bool kept)
    {
        Logs.AllowError("Authentication data is invalid");
        Server.On(MetaPeer.Registrar, MetaCommand.Login, _ =>
        {
            // The error goes out before the link is closed, since it is what tells the client why
            // the login failed.
            Server.Say(MetaPeer.Registrar, MetaCommand.LoginError, error);
            Server.Link.Close();
        });

        Network.DebugSetUserLoginData(Credential);
        Network.Connect([Server.Point]);
        WaitForReset();

        Assert.Equal(context, Lifecycle.ReloadContext);
        Assert.Equal(kept, Storage.HaveSavedLoginData);
    }

    [Theory]
    [InlineData("1", ApplicationReloadContext.ServerMaintenance)]
    [InlineData("2", ApplicationReloadContext.NewLogin)]
    public void AnEvictedClientStaysOut(string reason, ApplicationReloadContext context)
    {
        ConnectAsReturningPlayer();

        // The number with a trailing blank is not accepted as a reason. In the ServerMaintenance
        // case, following it would have led to NewLogin instead.
        Server.Say(MetaPeer.Inlet, MetaCommand.InvalidateConnection, "2 ");
        Server.Say(MetaPeer.Inlet, MetaCommand.InvalidateConnection, reason);
        Server.Link.Close();
        WaitForReset();

        Assert.Equal(context, Lifecycle.ReloadContext);
        // A closed link is otherwise recovered with a new login, so a single login shows that the
        // evicted client made no such attempt.
        Assert.Single(Server.Texts(MetaPeer.Registrar, MetaCommand.Login));
        Assert.Equal(UserStateProvider.UserState.Loading, Network.UserState.CurrentState);
    }

    [Fact]
    public void ASilentRegistrarEndsInATimeOut()
    {
        // The registrar does reply, but not with anything that completes the login, so the
        // time-out is what ends it.
        Server.Answer(MetaPeer.Registrar, MetaCommand.Login, "welcome", MetaCommand.AuthorizationCompleted);
        var settings = NetworkSubsystem.AuthorizationSettings with { TimeoutInterval = 200 };

        Connect(Configure().WithAuthorization(settings, new LoginDataProvider(Storage)).WithDiagnostics(this));
        WaitForReset();

        Assert.Equal(["TimedOut"], Failures);
        // The list holds the reset alone: the stack was never ready, so it does not report
        // NetworkNotReady either.
        Assert.Equal([NetworkReset], Events);
    }

    [Fact]
    public void UnansweredEchoesForceANewLink()
    {
        // Only the pinged peer's answer counts.
        Server.On(MetaPeer.Inlet, MetaCommand.Echo, _ => Server.Say(MetaPeer.Registrar, MetaCommand.EchoAnswer, ""));
        Storage.SaveLoginData(new LoginData(Credential));
        // The long interval keeps echoes from going out during the login, so that the count at the
        // end covers only those sent after the switch to 50.
        var stack = Connect(Configure()
            .WithPinger(NetworkSubsystem.MetaGamePingerSettings with { PingInterval = 600_000 })
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithDiagnostics(this));
        WaitUntil(() => !Events.IsEmpty);
        // Runs on the events after the first one, that is, once the link is lost. The gentler
        // settings keep the fast pinger from breaking the new link as well and from adding echoes
        // to the count.
        stack.NetworkEvent += _ => stack.ApplyNewPingerSettings(NetworkSubsystem.MatchPingerSettings);

        stack.ApplyNewPingerSettings(NetworkSubsystem.MetaGamePingerSettings with { PingInterval = 50 });
        WaitUntil(() => Events.Count == 3);

        Assert.Equal([NetworkReady, NetworkNotReady, NetworkReady], Events);
        // The loss that the pinger forces is reported to the diagnostics as a failed connection.
        Assert.Equal(["ConnectFailed"], Failures);

        // Two echoes may stay unanswered: the third goes out, and the tick after it gives up.
        Assert.Equal(3, Server.Texts(MetaPeer.Inlet, MetaCommand.Echo).Count);
    }

    /// <summary>
    /// The second case is the largest 64-bit number. It reads as a number but lies far outside the
    /// range of dates, and must be turned down like plain text.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableTimeIsAskedForAgain(string first)
    {
        Server.On(MetaPeer.Inlet, MetaCommand.Time, _ =>
        {
            // The good answer is installed before the bad one is sent, so the repeated request is
            // sure to meet it. The blanks around the number are accepted.
            Server.Answer(MetaPeer.Inlet, MetaCommand.Time, " 1234 ");
            Server.Say(MetaPeer.Inlet, MetaCommand.Time, first);
        });

        ConnectAsReturningPlayer();

        Logs.AssertError("Failed to parse sync time answer.");
        var time = Stack.Time!;
        // The answer is in milliseconds, so 1234 becomes 1.234 seconds, and the upper limit leaves
        // two minutes for a slow run.
        Assert.InRange(time.GetCurrentUnixTimeStamp(), 1.234, 120);

        // The offset is the server's clock less the device's, and taking it off again gives the device's own time.
        Assert.InRange(time.LocalTimeOffset + DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -1, 120);
        Assert.InRange((time.GetServerAlignedLocalTime() - DateTime.Now).Duration().TotalSeconds, 0, 5);
    }

    [Fact]
    public void AnUnansweredTimeRequestIsRepeatedAndOnlyTheFirstAnswerCounts()
    {
        var asked = 0;
        Server.On(MetaPeer.Inlet, MetaCommand.Time, _ =>
        {
            // The first request gets no reply. The second gets two, and if the later one counted,
            // the time would be 5678 seconds, well above the limit of 120.
            if (++asked > 1)
            {
                Server.Say(MetaPeer.Inlet, MetaCommand.Time, "1234");
                Server.Say(MetaPeer.Inlet, MetaCommand.Time, "5678000");
            }
        });
        Storage.SaveLoginData(new LoginData(Credential));

        // The short time-out brings the repeated request soon. The connection invalidator is there
        // because its log line about an unknown message serves as the marker below.
        var stack = Connect(Configure()
            .WithAuthorization(NetworkSubsystem.AuthorizationSettings, new LoginDataProvider(Storage))
            .WithTime(NetworkSubsystem.TimeSettings with { TimeSyncTimeout = 300 })
            .WithConnectionInvalidator(NetworkSubsystem.ConnectionInvalidatorSettings));
        WaitUntil(() => stack.IsNetworkReady);

        // Messages are taken in order, so once this one has been read, so has the second answer.
        Server.Say(MetaPeer.Inlet, MetaCommand.InvalidateConnection, "later");
        WaitUntil(() => Logs.Contains("unknown or invalid message \"later\""));

        Assert.True(Logs.Contains("Time sync request timed out. Resending..."));
        // Two requests in all: the one that was lost and its repetition. The second answer caused
        // no further one.
        Assert.Equal(["", ""], Server.Texts(MetaPeer.Inlet, MetaCommand.Time));
        Assert.InRange(stack.Time!.GetCurrentUnixTimeStamp(), 1.234, 120);
    }

    [Fact]
    public void GarbageFromTheServerCostsNeitherTheLinkNorTheCredential()
    {
        ConnectAsReturningPlayer();
        Logs.AllowError("");
        string[] peers = [MetaPeer.Inlet, MetaPeer.Registrar, MetaPeer.Users, MetaPeer.Matchmaker, MetaPeer.Gameplay];
        int[] commands = [0, 66, 96, 99, 129, 130, 132, 150];
        // The fixed seed makes every run send the same garbage.
        var random = new Random(5);

        for (var sent = 0; sent < 2000; sent++)
        {
            // Payloads are 0 to 23 bytes long and draw on six values, among which there is no
            // comma, so none of them can be read as a user state.
            var payload = random.GetItems<byte>([0, 4, 8, 255, (byte)'x', (byte)'A'], random.Next(24));
            Server.Link.Send(new LinkMessage(random.GetItems(commands, 1)[0], random.GetItems(peers, 1)[0], payload));
        }

        // Messages are taken in order, so reaching InMatch shows that all 2000 were read and that
        // the link outlived them.
        PushState(ServerUserState.InMatch, UserStateProvider.UserState.InMatch);
        Assert.False(Logs.Contains("Unhandled exception"));
        Assert.Equal(Credential, Storage.LoadLoginData().Data);
    }
}
