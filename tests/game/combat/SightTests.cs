/*
 * Places one enemy close by, one far off and one behind an obstacle, and checks which of them the
 * eye model reports for the own car.
 */
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Which cars see each other.</summary>
public sealed class SightTests : CombatTest
{
    [Fact]
    public void ACarSeesNearCarsInTheOpenUntilItDies()
    {
        Begin();
        var open = AddEnemy(5, Behind);
        AddEnemy(6, Behind * 20);
        AddEnemy(7, new Vector3(40, 0, 0));
        AddBlock(Layers.Obstacles, new Vector3(20, 0, 0), new Vector3(2, 20, 6));
        // Fetched once and read twice, so the model has to change this same collection when the
        // car dies.
        var spotted = Model.GetSubModel<PlayerEyeModel>().GetSpottedByPlayer(SelfId);

        Host.Advance(1.1f);
        Assert.Equal([5], spotted);

        Hit(Self, 30_000, open);
        Assert.Empty(spotted);
    }
}
