/*
 * Checks that the eye distance is an inclusive limit, measured from the own car.
 */
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>How far the own car sees.</summary>
public sealed class EyeDistanceTests : CombatTest
{
    [Fact]
    public void ACarExactlyAtTheEyeDistanceIsSeenAndOneJustBeyondIsNot()
    {
        Begin();
        Own.ModificatorHeap.TryGetModificatorValue("eyeDistance", out var eyeDistance);
        var self = Self.Actor!.Position;
        AddEnemy(5, self + new Vector3(eyeDistance, 0, 0));
        AddEnemy(6, self + new Vector3(-eyeDistance - 0.01f, 0, 0));
        // Fetched before time advances and read afterwards, so the model must fill this same
        // collection.
        var spotted = Model.GetSubModel<PlayerEyeModel>().GetSpottedByPlayer(SelfId);

        Host.Advance(1.1f);

        Assert.True(eyeDistance > 0);
        // Enemy 5 stands exactly on the limit, enemy 6 is 0.01 beyond it on the opposite side.
        Assert.Equal([5], spotted);
    }
}
