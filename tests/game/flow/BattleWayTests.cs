using System.Collections.Concurrent;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.FightNet;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaNet;
using Skidova.Game.Ui;
using static Skidova.Game.MetaNet.UserStateProvider;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The way from the lobby through the queue into a battle and back, as the analytics follow it.</summary>
[Collection(Lane.StartUp)]
public sealed class BattleWayTests
{
    [Fact]
    public void ABattleThatThePlayerLeavesIsReportedFromTheSearchToItsEnd() => Scenario.Run(static () =>
    {
        using var game = InLobby(roomSize: 1);

        game.Click(game.WaitForWindow<MainWindow>().FightButton);
        game.WaitUntil(() => World.Find<BattleHud>() is not null);
        Assert.Single(game.AnalyticsEvents("battle_search_started_client"));
        var search = $"{game.AnalyticsEvents("battle_search_started_client")[0].GetProperty("battle_session_id")}";
        game.WaitUntil(() => game.AnalyticsEvents("battle_loading_started_client").Count > 0);

        // The wait in the queue runs from the search to the server's word of a match, which takes a round trip.
        var loading = game.AnalyticsEvents("battle_loading_started_client")[0];
        Assert.True(loading.GetProperty("time_in_mm").GetInt32() > 0, $"{loading}");
        game.Get<MatchController>().AbortMatch(MatchAbortReason.Exit);

        // Leaving is a reason of its own, so the end is reported, in the battle's session.
        game.WaitForLobby();
        game.WaitUntil(() => game.AnalyticsEvents("battle_ended_client").Count > 0);
        var ended = Assert.Single(game.AnalyticsEvents("battle_ended_client"));
        Assert.Equal(search, $"{ended.GetProperty("battle_session_id")}");
        Assert.Single(game.AnalyticsEvents("battle_loading_started_client"));

        // The player left by choice, so the lobby does not tell them that the battle was lost to them.
        game.Host.Frame();
        Assert.Equal(UIWindowType.MainWindow, UIManager.Instance.TopWindow?.WindowType);
    });

    [Fact]
    public void ABattleThatEndsGracefullyReachesTheLobbyWithoutAReason() => Scenario.Run(static () =>
    {
        using var game = InLobby(roomSize: 1);

        game.Click(game.WaitForWindow<MainWindow>().FightButton);
        game.WaitUntil(() => World.Find<BattleHud>() is not null);
        var match = game.Get<MatchController>();
        game.WaitUntil(() => match.Started);
        match.FinishMatch(new MatchStateWrapper(MatchState.Victory, PlaceInTeam: 1, TimeOut: false));
        match.ExitMatch();

        // A battle with a result was played out: the lobby hears of no abort, neither the server's nor another.
        game.WaitUntil(() => game.Logs.Contains("LeaveToMetaGameplayState"));
        Assert.True(game.Logs.Contains("LeaveToMetaGameplayState None"));
    });

    [Fact]
    public void ARefusedSearchLeavesTheLobbyFreeToTryAgain() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new() { TutorialsDone = true });
        var lobby = game.WaitForWindow<MainWindow>();
        var model = ((MainWindowContext)lobby.Window.Context!).Model;
        game.Logs.AllowError("Matchmaking failed.");

        // The one is refused before it is sent, the other because the matchmaker has no such room.
        foreach (var room in (string[])["lobby", "1025"])
        {
            var refusals = Count(game, "ProcessStartMatchMakingResult: False");
            model.StartFight(room, null, UIWindowType.MainWindow);
            game.WaitUntil(() => Count(game, "ProcessStartMatchMakingResult: False") > refusals);
            game.Host.Frame();

            Assert.True(Finger.CanReach(lobby.FightButton.Object), room);
            Assert.True(game.Client.IsInLobby, room);
        }
    });

    [Fact]
    public void AQueueThatTheServerEndsBeforeTheLobbyLooksIsStillPassedThrough() => Scenario.Run(static () =>
    {
        using var game = InLobby(roomSize: 2);
        var network = game.Get<NetworkSubsystem>();
        var reports = new BlockingCollection<UserState>();
        network.UserState.UserStateChanged += reports.Add;

        // The main thread waits here, so that both reports reach the lobby's queue before it runs.
        network.Matchmaker.RequestRoom(0, -1);
        WaitFor(UserState.Matchmaking);
        network.Matchmaker.CancelRoomRequest();
        WaitFor(UserState.InGarage);

        // The queue comes up and sees at once that the server has sent the player back.
        game.WaitUntil(() => game.Logs.Contains("Already in match state: False"));
        game.WaitUntil(() => game.Logs.Contains("GotoGarage"));
        game.WaitForLobby();
        var lobby = game.WaitForWindow<MainWindow>();
        game.WaitUntil(() => Finger.CanReach(lobby.FightButton.Object));
        Assert.False(((MainWindowContext)lobby.Window.Context!).Model.InQueue);

        void WaitFor(UserState state)
        {
            while (reports.TryTake(out var report, TimeSpan.FromSeconds(EngineTest.PatienceSeconds)))
            {
                if (report == state)
                {
                    return;
                }
            }

            Assert.Fail($"The server never reported {state}.");
        }
    });

    [Fact]
    public void ARoomServiceThatTurnsThePlayerAwaySendsThemBackToTheLobby() => Scenario.Run(static () =>
    {
        using var game = InLobby(roomSize: 1);

        // Another backend's rooms know nothing of the seat that this one gives out.
        using var stranger = new TestBackend();
        FightRooms.Client.Settings.Port = stranger.Port;
        game.Logs.AllowError("Connection to photon");
        game.Click(game.WaitForWindow<MainWindow>().FightButton);
        game.WaitUntil(() => game.Logs.Contains("Fight server connecting finished with result Failed."));

        // The client gives the room up at once, rather than leaving the server to find out that nobody came.
        game.WaitUntil(() => game.Logs.Contains("GotoGarage"));
        Assert.True(game.Logs.Contains($"Leave room sent {LeaveRoomReason.Trouble}"));
        game.WaitForLobby();
        Assert.Null(World.Find<BattleHud>());
    });

    /// <summary>A veteran in the lobby, on a backend whose rooms wait for this many players.</summary>
    private static BootedClient InLobby(int roomSize)
    {
        var backend = new TestBackend(configure: options => options with { RoomSize = roomSize });
        var game = new BootedClient(backend, server => new ClientOptions
        {
            Port = server.Port,
            LoginData = server.CreateAccount(new() { TutorialsDone = true }),
        });
        game.WaitForLobby();
        return game;
    }

    private static int Count(BootedClient game, string text) => game.Logs.Lines.Count(line => line.Contains(text));
}
