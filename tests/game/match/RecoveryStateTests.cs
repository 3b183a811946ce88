/*
 * Publishes ability state changes on the bus and checks them in two places: the local
 * AbilitiesRecoveryDataModel, which changes at once, and the room's properties as a second member
 * sees them. The model and its controller are added before Enter, so that State initialises them
 * with the rest.
 */
using Skidova.Game.Combat;
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The recovery of every ability is kept in the room, so that it outlives a car and a rejoin.</summary>
public sealed class RecoveryStateTests : MatchRoomTest
{
    [Fact]
    public void AStateTravelsUnderItsKeyAsFourFloatsAndComesBackIntoTheModel()
    {
        var witness = EnterOther(9);
        var recovery = new AbilitiesRecoveryDataModel();
        Model.AddSubModel(recovery);
        State.AddSubController(new AbilitiesRecoveryStateController(Model));
        Enter();

        // The arguments are player 200, car 3 and ability 1, then the charge and three times; the
        // second command changes the existing item instead of adding one.
        Bus<CarAbilitiesStateChangedCommand>().Publish(new(200, 3, 1, 2.5f, 100.25f, 90, 110));
        var item = recovery.GetAbilityRecoveryData(200, 3, 1)!;
        Bus<CarAbilitiesStateChangedCommand>().Publish(new(200, 3, 1, 1, 120, 115, 125));

        Assert.Same(item, recovery.GetAbilityRecoveryData(200, 3, 1));
        Assert.Equal((200, 3, 1, 1f, 120f, 115f, 125f), (item.PlayerId, item.CarIndex, item.AbilityIndex,
            item.StartRecoveryCharge, item.StartRecoveryTime, item.StartCooldownTime, item.FinishCooldownTime));
        // Swapping car and ability must find nothing, so the two indices are not mixed up in the
        // lookup.
        Assert.Null(recovery.GetAbilityRecoveryData(200, 1, 3));
        // The key is "#aa", the ability 1, the car as 03 and the player 200. The float at byte 4
        // is the recovery start, and waiting for 120 skips the first command's 100.25.
        WaitUntil(() => witness.Room.CustomProperties.GetValueOrDefault("#aa103200") is byte[] { Length: 16 } value
            && BitConverter.ToSingle(value, 4) == 120);
        var stored = (byte[])witness.Room.CustomProperties["#aa103200"]!;
        Assert.Equal(
            [1f, 120f, 115f, 125f], Enumerable.Range(0, 4).Select(index => BitConverter.ToSingle(stored, 4 * index)));
        // The controller accepts a message only under its own key: the same bytes under "#ab" are
        // refused.
        Assert.False(new AbilitiesRecoveryStateController(Model).ProcessMessage("#ab103200", stored));

        // The car index always takes two digits, so that the fight id after it is found.
        Bus<CarAbilitiesStateChangedCommand>().Publish(new(7, 12, 2, 1, 2, 3, 4));
        Assert.Equal(4f, recovery.GetAbilityRecoveryData(7, 12, 2)!.FinishCooldownTime);
        // Ability 2, car 12 and player 7 give "2", "12" and "7"; only the car has a fixed width
        // here.
        Assert.True(RoomCustomProperties.HasProp("#aa2127"));
    }
}
