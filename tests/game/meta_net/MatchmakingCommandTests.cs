/*
 * Tests the matchmaker commands, the user state reported by the server and the handling of an
 * inactive application, all through the game's own network subsystem. Apart from the parser test,
 * they connect as a returning player and then script replies with Server.Answer or push messages
 * with Server.Say. Results are read from the commands' outcomes, the texts that reached the
 * server, the log and the NetworkReset event.
 */
using System.Collections.Concurrent;
using System.Text;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;
using static Skidova.Game.MetaNet.AppInactivityHandlingSubsystem;

namespace Skidova.Game.Tests;

/// <summary>The commands to the matchmaker and their answers.</summary>
public sealed class MatchmakingCommandTests : MetaNetTest
{
    /// <summary>
    /// A reply is some text, a comma and a whole number that may be negative. A lone minus reads as
    /// 0, while a plus sign, a trailing letter or a missing number is refused. 4294967299 is 2^32 +
    /// 3, so a parser that let it overflow would return 3.
    /// </summary>
    [Theory]
    [InlineData("abc,2", 2)]
    [InlineData(",-1", -1)]
    [InlineData("x,-", 0)]
    [InlineData("abc", null)]
    [InlineData("x,", null)]
    [InlineData("x,2a", null)]
    [InlineData("x,+1", null)]
    [InlineData("x,4294967299", null)]
    public void UserStateRepliesAreParsed(string text, int? expected)
    {
        var reply = new UserStateReply();
        // The reply sits inside a larger buffer and is given by offset 2 and its length. Reading
        // past the end would turn "abc,2" into 299, and starting too early would find the wrong
        // comma.
        var parsed = reply.TryParseReply(Encoding.ASCII.GetBytes($",,{text}99"), 2, text.Length);

        Assert.Equal(expected, parsed ? reply.UserState : null);
    }

    [Fact]
    public void TheClientFollowsWhatTheServerSaysOfTheUser()
    {
        ConnectAsReturningPlayer();

        PushState(ServerUserState.Matchmaking, UserStateProvider.UserState.Matchmaking);
        PushState(ServerUserState.InMatch, UserStateProvider.UserState.InMatch);
        PushState(ServerUserState.Idle, UserStateProvider.UserState.InGarage);
        // This reports the state the client is already in. Nothing changes that could be waited
        // for, so the log line is the sign that the message was read.
        Server.Say(MetaPeer.Users, MetaCommand.UserState, "x,1");
        WaitUntil(() => Logs.Contains("User state is already InGarage."));

        Logs.AllowError("(returned '4')");
        // Invalid is logged as an error, but the next good report replaces it, with the link still
        // ready and no reload asked for.
        PushState(ServerUserState.Invalid, UserStateProvider.UserState.Invalid);
        PushState(ServerUserState.InGarage, UserStateProvider.UserState.InGarage);
        Assert.True(Stack.IsNetworkReady);
        Assert.Equal(ApplicationReloadContext.NoContext, Lifecycle.ReloadContext);
    }

    [Fact]
    public void AFailedUserStateReloadsTheGame()
    {
        ConnectAsReturningPlayer();

        // The two reports are told apart in the log: 5 is named as an invalid state, and -1 as a
        // value the server returned.
        Server.Say(MetaPeer.Users, MetaCommand.UserState, "x,5");
        Server.Say(MetaPeer.Users, MetaCommand.UserState, "x,-1");
        WaitForReset();

        // Nothing is known of the user until the server is asked again.
        WaitUntil(() => Network.UserState.CurrentState == UserStateProvider.UserState.Loading);
        Assert.Equal(ApplicationReloadContext.ServerError, Lifecycle.ReloadContext);
        Logs.AssertError("Received invalid user state: '5'.");
        Logs.AssertError("(returned '-1')");
    }

    [Fact]
    public void CommandsCarryTheirTextsAndOnlyOneMeansYes()
    {
        var matchmaker = Network.Matchmaker;

        // Unsent, a command fails at once and leaves its kind free for the next.
        Assert.False(matchmaker.RequestRoom(1, -1).Value);
        ConnectAsReturningPlayer();
        // Just the exact text "1" means yes. LeaveRoom is answered with "10", which begins the
        // same way and still gives false.
        Server.Answer(MetaPeer.Matchmaker, MetaCommand.RequestRoom, "1");
        Server.Answer(MetaPeer.Matchmaker, MetaCommand.LeaveRoom, "10");
        // The accented letter takes two bytes in UTF-8, hence the two question marks expected
        // below.
        Server.Answer(MetaPeer.Matchmaker, MetaCommand.GetRoomId, "room,0,1,é");
        // The shipped maps are loaded so that one request can name a map id that exists, in
        // contrast to int.MaxValue.
        new ContentFolder(ContentFolder.ShippedRoot).Load();
        var map = ContentManager.Instance.Map.GameMapsStorage.Objects.Keys.First();

        // The first three requests are refused before they are sent, as the server's list of texts
        // shows further down. 1024 is still accepted where 1025 is not, and a map of -1 leaves the
        // map out of the text.
        Assert.False(Await(matchmaker.RequestRoom(1025, -1)));
        Assert.False(Await(matchmaker.RequestRoom(-1, -1)));
        Assert.False(Await(matchmaker.RequestRoom(7, int.MaxValue)));
        Assert.True(Await(matchmaker.RequestRoom(1024, -1)));
        Assert.True(Await(matchmaker.RequestRoom(7, map)));
        Assert.False(Await(matchmaker.LeaveRoom(LeaveRoomReason.Inactive)));

        // The matchmaker speaks 8-bit text, so a byte beyond it stays visible as damage.
        Assert.Equal("room,0,1,??", Await(matchmaker.GetRoomId()));

        Assert.Equal(["1024", $"7,{map}"], Server.Texts(MetaPeer.Matchmaker, MetaCommand.RequestRoom));
        Assert.Equal(["3"], Server.Texts(MetaPeer.Matchmaker, MetaCommand.LeaveRoom));
    }

    [Fact]
    public void ARepeatedCommandFailsAtOnceAndAnUnansweredOneAtItsTimeOut()
    {
        ConnectAsReturningPlayer();
        // No answer is scripted for this command, so it stays pending until the server is told to
        // say "1".
        var first = Network.Matchmaker.CancelRoomRequest();

        Assert.False(Network.Matchmaker.CancelRoomRequest().Value);
        Server.Say(MetaPeer.Matchmaker, MetaCommand.CancelRoomRequest, "1");
        Assert.True(Await(first));

        // The short time-out ends the wait for an answer that is not scripted, and the command
        // then resolves to an empty text instead of hanging.
        var hasty = new Matchmaker(Stack, NetworkSubsystem.MatchmakerSettings with { CommandTimeout = 50 }, null);
        Assert.Equal("", Await(hasty.GetRoomId()));

        // An answer that nobody waits for any more is offered to whoever listens after the matchmaker.
        var passedOn = new ConcurrentQueue<int>();
        Stack.AddMessageReceivedCallback((command, sender, _, _) =>
        {
            // Messages from other peers are noted as -1, so that the same command number from
            // elsewhere cannot satisfy the wait.
            passedOn.Enqueue(sender == MetaPeer.Matchmaker ? command : -1);
            return true;
        });
        Server.Say(MetaPeer.Matchmaker, MetaCommand.GetRoomId, "late");
        WaitUntil(() => passedOn.Contains(MetaCommand.GetRoomId));
    }

    [Fact]
    public void StayingAwayFromTheQueueCancelsOnceAndQuittingShutsDown()
    {
        ConnectAsReturningPlayer();
        PushState(ServerUserState.Matchmaking, UserStateProvider.UserState.Matchmaking);
        // The two time-outs lie far apart, so staying away triggers the cancel while the shutdown
        // stays out of reach.
        var events = StartInactivity(
            HandlingMode.Matchmaking,
            new Settings(MatchmakingCancelMatchmakingTimeout: 30, MatchmakingShutdownNetworkTimeout: 600_000));

        events.OnApplicationPauseCallbacks.Emit(true);
        WaitUntil(() => Server.Texts(MetaPeer.Matchmaker, MetaCommand.CancelRoomRequest).Count == 1);
        events.OnApplicationPauseCallbacks.Emit(false);
        Assert.False(Logs.Contains("Application goes active."));
        Assert.True(Stack.IsNetworkReady);

        // Quitting does not wait for the shutdown time-out, which is still 600,000 away.
        events.OnApplicationQuitCallbacks.Emit();
        WaitForReset();
    }

    [Fact]
    public void ASuspendedPlayerLeavesTheRoomOnResumingAndTheServerHearsOfIt()
    {
        ConnectAsReturningPlayer();
        PushState(ServerUserState.InMatch, UserStateProvider.UserState.InMatch);
        // The handlers are built directly, so Resumed can be told of an absence of 600,001 without
        // waiting for it. That is just over the limit of the last two, and leaving the room comes
        // before the disconnect, as the message needs the link.
        IInactivityHandler[] handlers =
        [
            new CancelMatchmakingInactivityHandler(Network, 0, null),
            new LeaveRoomInactivityHandler(Network, 600_000, null),
            new NetworkDisconnectInactivityHandler(Network, 600_000, null),
        ];

        Array.ForEach(handlers, handler => handler.Paused());
        Array.ForEach(handlers, handler => handler.Resumed(600_001));

        WaitForReset();
        WaitUntil(() => Server.Texts(MetaPeer.Matchmaker, MetaCommand.LeaveRoom) is ["3"]);
    }

    [Fact]
    public void QuittingABattleShutsTheLinkDownButKeepsTheSeat()
    {
        ConnectAsReturningPlayer();
        PushState(ServerUserState.InMatch, UserStateProvider.UserState.InMatch);
        // Both time-outs are far too long to run out here, so the reset can come from nothing but
        // the quit.
        var events = StartInactivity(
            HandlingMode.Match, new Settings(MatchLeaveRoomTimeout: 600_000, MatchShutdownNetworkTimeout: 600_000));

        events.OnApplicationQuitCallbacks.Emit();

        // The matchmaker logs a command before it sends it, on the caller's thread.
        WaitForReset();
        Assert.False(Logs.Contains("Leave room sent"));
    }

    /// <summary>
    /// The subsystem gets an EngineEvents of its own, and the caller plays pause and quit by
    /// emitting on the returned object. The mode is set after Init, when network and settings are
    /// known.
    /// </summary>
    private EngineEvents StartInactivity(HandlingMode mode, Settings settings)
    {
        var events = new EngineEvents();
        var inactivity = new AppInactivityHandlingSubsystem();
        inactivity.Init(Network, events, settings);
        inactivity.ChangeMode(mode);
        return events;
    }
}
