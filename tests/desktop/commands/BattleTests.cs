using System.Collections.Concurrent;
using Skidova.Art;
using Skidova.Autopilot;
using Skidova.Content;
using Skidova.Dev;
using Skidova.Game.Flow;
using Skidova.Game.Match;

namespace Skidova.Desktop.Tests;

/// <summary>Whole matches between real client processes.</summary>
public sealed class BattleTests
{
    [Theory]
    [InlineData(GameModeType.TeamDeathmatch, 0, 180)]
    [InlineData(GameModeType.Coins, 1, 20)]
    public void RealClientsPlayFromTheLobbyToTheirPayAndAgree(GameModeType mode, int arena, int seconds)
    {
        // Concurrent, because lines may arrive from several threads; they become the message if
        // the test fails.
        var lines = new ConcurrentQueue<string>();
        var plan = new BattlePlan { Mode = mode, Arena = arena, Players = 6, Seconds = seconds, Flavour = "test" };

        var summary = new Battle(plan, lines.Enqueue).Play();

        // The deathmatch is won long before its time is up.
        var isSound = summary is { Finished: true, Agree: true, Errors: 0 };
        Assert.True(isSound && (mode == GameModeType.Coins || summary.Kills > 0), string.Join('\n', lines));
    }

    [Fact]
    public void StandInsJoinAPersonAgainAfterHeLeavesTheirMatch() => Scenario.Run(static () =>
    {
        // Two opponents and the person make the three cars that are counted below.
        using var backend = new TestBackend(configure: options => options with { Opponents = 2 });
        using var standIns = new StandIns(backend.Options, backend.Port, backend.Process.StandInLogins);
        using var test = new ClientTest();
        var options = new ClientOptions { Port = backend.Port, LoginData = backend.CreateAccount() };
        var person = Pilot.TakeOver(GameClient.Start(options, ArtLibrary.Assembly));

        for (var round = 0; round < 2; round++)
        {
            test.WaitUntil(() => person.Match?.Model.Players.GetAllPlayers().Values.Count(HasDriven) == 3);
            person.Match!.AbortMatch(MatchAbortReason.Exit);
        }

        test.Logs.AllowCutOffSaves();

        // Both teams start far from the middle, and head for it.
        static bool HasDriven(FightPlayer player) => player.HasActor && player.Actor.Position.Length() < 110;
    });
}
