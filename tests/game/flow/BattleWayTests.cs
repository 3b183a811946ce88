using Skidova.Game.BattleUi;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The way from the lobby through the queue into a battle and back, as the analytics follow it.</summary>
[Collection(Lane.StartUp)]
public sealed class BattleWayTests
{
    [Fact]
    public void ABattleThatThePlayerLeavesIsReportedFromTheSearchToItsEnd() => Scenario.Run(static () =>
    {
        var backend = new TestBackend(configure: options => options with { RoomSize = 1 });
        using var game = new BootedClient(backend, server => new ClientOptions
        {
            Port = server.Port,
            LoginData = server.CreateAccount(new() { TutorialsDone = true }),
        });
        game.WaitForLobby();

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
    });
}
