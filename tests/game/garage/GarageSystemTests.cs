/*
 * Boots a real client against a test backend and checks how the garage hosts the lobby. One
 * scenario sends the player into the matchmaking queue and back twice; the other calls the
 * garage's start directly with different loading screens and match results. Both count openings of
 * the main window from a moment when the lobby is already up, so a count of zero means that it was
 * never opened again.
 */
using Skidova.Backend;
using Skidova.Core;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaNet;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The lobby's host, through the queue and back.</summary>
[Collection(Lane.Screens)]
public sealed class GarageSystemTests
{
    [Fact]
    public void TheLobbyStaysUpThroughTheQueueAndAsksOnceForEachFight() => Scenario.Run(static () =>
    {
        // A room needs two players and only one client joins, so the search cannot fill and lasts
        // until the scenario cancels it.
        var queue = new TestBackend(configure: options => options with { RoomSize = 2 });
        using var game = new BootedClient(queue, backend => new ClientOptions
        {
            Port = backend.Port,
            LoginData = backend.CreateAccount(new() { TutorialsDone = true, Cars = [0] }),
        });
        game.WaitForLobby();
        var garage = game.Get<GarageSystem>();
        var (asked, shown) = (0, 0);
        garage.MatchmakingRequestEvent += (_, _) => asked++;
        UIManager.Instance.WindowOpened += type => shown += type == UIWindowType.MainWindow ? 1 : 0;

        // The second round shows that coming back neither drops the request handler nor adds
        // another: the count must equal the round, 1 and then 2.
        for (var fight = 1; fight <= 2; fight++)
        {
            game.Click(game.WaitForWindow<MainWindow>().FightButton);
            game.WaitUntil(() => game.Client.State is MatchmakingStateObserver);
            Assert.Equal(fight, asked);
            game.Get<NetworkSubsystem>().Matchmaker.CancelRoomRequest();
            game.WaitUntil(() => game.Client.State is MetaGameStateObserver { IsGarageStarted: true });
        }

        Assert.Same(garage, game.Get<GarageSystem>());
        Assert.Equal(0, shown);
    });

    [Fact]
    public void TheLobbyClosesTheLoadingWindowUnlessAResultWaitsForIt() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new() { TutorialsDone = true });
        var announced = 0;
        EventsManager.Instance.GetEvent<LoadingCompletedEvent>().Subscribe(_ => announced++);
        var shown = 0;
        UIManager.Instance.WindowOpened += type => shown += type == UIWindowType.MainWindow ? 1 : 0;

        // The percent screen runs to its end by itself; a result waits under the loading window for its own window.
        (LoadingScreen Screen, FightResult? Result, MatchAbortReason? Reason, int Announced, bool StaysUp)[] entries =
        [
            (LoadingScreen.PercentLoading, null, null, 1, true),
            (LoadingScreen.CommonLoading, null, MatchAbortReason.Server, 0, false),
            (LoadingScreen.CommonLoading, new FightResult(), null, 0, true),
        ];
        foreach (var (screen, result, reason, announcements, staysUp) in entries)
        {
            LoadingWindow.Show(screen);
            var before = announced;
            // A new garage for each entry keeps the result handed to the previous one out of this
            // run.
            var garage = new GarageSystem();
            garage.Init(game.Subsystems);
            garage.HandleMatchResult(result, reason);

            garage.StartGarage();

            // The counter runs on over the entries, so only its growth is compared: one for the
            // percent screen, none for the other two.
            Assert.Equal((before + announcements, staysUp), (announced, LoadingWindow.IsShown));
            LoadingWindow.Hide();
        }

        // The lobby was on top all along.
        Assert.Equal(0, shown);
    });
}
