/*
 * Plays the bomb mode from two ends: the set-up calls that throw, and a match taken from the first
 * pickup to the win. The match runs in a battle whose clock the test moves by hand, with the car
 * parked at the bomb or at home between the moves. What the rules did is read back from the bomb
 * model, the player's car and the list of verdicts.
 */
using Skidova.Content;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The rules of the bomb mode.</summary>
[Collection(Lane.Matches)]
public sealed class BombTests
{
    [Fact]
    public void ABombMatchIsNotSetUpAndItsControllerHasNoClearingNorPoints()
    {
        var initializator = new BombMatchModeInitializator();
        var controller = new BombGameModeController(new BombGameModeData(), fightTime: null!);
        // Each call is wrapped as an action and run on its own, so one that throws does not keep
        // the rest from being checked.
        Action[] unbuilt =
        [
            () => initializator.GetMatchSubModels(),
            () => initializator.GetMatchSubControllers(),
            () => initializator.GetMatchFeatures(),
            controller.Clear,
            () => controller.GetMatchPointsProvider(),
        ];
        Assert.All(unbuilt, operation => Assert.Throws<NotImplementedException>(operation));
    }

    [Fact]
    public void ABombKeptTooLongDestroysItsCarrierAndTheSecondDeliveredAtHomeWins() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = new BombGameModeData
        {
            bombPickupRadius = 5,
            explosionTime = 20,
            respawnTime = 5,
            bombsToWin = 2,
            bombSpawnAreas = [new()],
            bombDeliveryAreas =
            [
                new() { teamId = 0, radius = 9, position = new(-100, 0, 0) },
                new() { teamId = 1, radius = 9, position = new(100, 0, 0) },
            ],
        };
        var bomb = battle.Room.Model.GetSubModel<BombModel>();
        battle.Attach(new BombMatchStateController(data, battle.Room.Model, battle.Room.Clock));
        battle.Start(data);
        Assert.NotNull(World.Find("TheBomb"));

        battle.Park(0);
        battle.GoTo(1);
        battle.Park(100);
        battle.GoTo(20);
        // The bomb is taken by second 1 and may be held for 20, so the carrier still has it at 20
        // and has lost both bomb and car at 22.
        Assert.Equal(ModeBattle.SelfId, bomb.BombOwner);
        battle.GoTo(22);
        Assert.False(battle.Self.HasActor || bomb.BombExists);

        // The second delivery counts two and reaches the bombs to win; the first does not.
        foreach (var second in (int[])[28, 35])
        {
            // Checked at the top of each pass, so the second pass proves that the first delivery
            // left the match open. The times leave room for the respawn: lost by 22 plus 5 is
            // before 28, and delivered by 29 plus 5 is before 35.
            Assert.Empty(battle.Verdicts);
            battle.Park(0);
            battle.GoTo(second);
            battle.Park(-100);
            battle.GoTo(second + 1);
        }

        Assert.Equal(MatchState.Victory, Assert.Single(battle.Verdicts).MatchState);
    });
}
