/*
 * Checks the bar of carried coins against a real room: coins are spawned, picked up and dropped
 * through room events, and the bar is read back as a string with one character per crystal. Carry
 * waits for the game's own coin count to change before the bar is looked at.
 */
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The coins HUD's bar of the coins that the local player carries, fed by a real room.</summary>
[Collection(Lane.Matches)]
public sealed class CoinBarTests
{
    [Fact]
    public void TheBarLightsACoinForEachCarriedFlashesOnlyForAGainAndCatchesUpAfterAPause() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var (room, state) = (battle.Room, battle.Room.State.GetSubController<CoinsMatchStateController>());
        World.Spawn(Widgets.ScreenRoot("Test", 0, CrystalDrawerLayout.Build(out var drawer)));
        var take = drawer.CrystalTakeEffect.Object;
        // Hidden by hand, so that finding it active later proves that a gain started it.
        take.SetActive(false);
        drawer.Init(battle.Coins, state, battle.Self, maxCoinsOnPlayer: 3);
        var crystals = drawer.Object.GetAllInChildren<CrystalView>();
        Assert.Equal(3, crystals.Count);

        Carry(2);
        Assert.Equal("xx.", Lit());
        Assert.True(take.ActiveSelf);
        // The flash has to end by itself first; otherwise the check after the drop could not tell
        // an old flash from one caused by the loss.
        room.WaitUntil(() => !take.ActiveSelf);

        MatchRoomTest.Bus<DropCoinsEvent>().Publish(new(ModeBattle.SelfId));
        room.WaitUntil(() => battle.Coins.GetCoinsOnPlayer(ModeBattle.SelfId) == 0);
        Assert.Equal(("...", false), (Lit(), take.ActiveSelf));

        drawer.Pause();
        Carry(1);
        Assert.Equal("...", Lit());
        drawer.Unpause();
        Assert.Equal("x..", Lit());
        drawer.DeInit();
        room.WaitUntil(() => drawer.Object.GetAllInChildren<CrystalView>().Count == 0);

        void Carry(int count)
        {
            // Counts up from one, so it works only while the player carries nothing. The ids start
            // at 21, and 21 is used again after the drop.
            for (var coin = 1; coin <= count; coin++)
            {
                var id = 20 + coin;
                MatchRoomTest.Bus<SpawnCoinEvent>().Publish(new(id, Vector3.Zero, 0));
                MatchRoomTest.Bus<PickupCoinEvent>().Publish(new(ModeBattle.SelfId, id));
                room.WaitUntil(() => battle.Coins.GetCoinsOnPlayer(ModeBattle.SelfId) == coin);
            }
        }

        string Lit() => string.Concat(crystals.Select(crystal => crystal.OnImage.Enabled ? 'x' : '.'));
    });
}
