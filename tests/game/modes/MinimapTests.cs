/*
 * Checks what the minimap shows, from the conversion of world positions to the items for cars,
 * wrecks, buff zones and coins. The main test runs two view models over one battle: some items
 * change when the model is updated, others as soon as an event arrives, and the test calls Update
 * just where the first kind needs it. Items are reached by the provider's index in the model, so
 * these tests depend on the order in which providers are added. Icon names are compared through
 * the model's own cache of numbers.
 */
using Skidova.Content;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>What the minimap models hand to the widget.</summary>
[Collection(Lane.Matches)]
public sealed class MinimapTests
{
    /// <summary>
    /// The level is 100 wide and 40 deep, so the map is a square of 100 around the centre, and Z
    /// runs from -50 to 50 on it.
    /// </summary>
    private static readonly LevelBoundsData Bounds =
        new() { lowerBound = new(-50, 0, -20), upperBound = new(50, 9, 20) };

    /// <summary>
    /// Each axis is (value + 50) / 100, held between 0 and 1, and height is ignored. For 25 and 10
    /// that gives 0.75 and 0.6, while 80 and 90 both stop at 1.
    /// </summary>
    [Theory]
    [InlineData(50, 7, 0, 1, 0.5f)]
    [InlineData(80, 0, 90, 1, 1)]
    [InlineData(-60, 0, -70, 0, 0)]
    [InlineData(25, 100, 10, 0.75f, 0.6f)]
    [InlineData(0, 0, 0, 0.5f, 0.5f)]
    public void TheMapIsASquareOfTheLargerSideCentredOnTheBounds(float x, float y, float z, float u, float v)
    {
        var position = new WorldToMiniMapPositionConverter(Bounds).GetMiniMapPosition(new(x, y, z));

        Assert.Equal(u, position.X, 4);
        Assert.Equal(v, position.Y, 4);
    }

    [Fact]
    public void IconNamesAreNumberedFromOneInTheOrderFirstAsked()
    {
        var cache = new StringToIntCache();

        // Case counts: COIN is another name than Coin and gets a number of its own.
        Assert.Equal([1, 2, 1, 3], new[] { "portal", "Coin", "portal", "COIN" }.Select(cache.GetCacheValue));
    }

    [Fact]
    public void AProviderRefusesToBeMadeWithoutItsParts()
    {
        var converter = new WorldToMiniMapPositionConverter(Bounds);
        var icons = new ConstantMiniMapItemIconProvider("x", new());

        // The parameter's name is checked too, so that the refusal of another argument cannot pass
        // for the right one.
        Assert.Equal("matchModel", Assert.Throws<ArgumentNullException>(
            () => new PlayerMinimapItem(null!, converter, icons, new CoinsGameModeData(), null)).ParamName);
        Assert.Equal("coinsModel", Assert.Throws<ArgumentNullException>(
            () => new CoinsMinimapItems(null!, converter, icons)).ParamName);
        Assert.Equal("itemIconProvider", Assert.Throws<ArgumentNullException>(
            () => new CoinsMinimapItems(new(), converter, null!)).ParamName);
    }

    [Fact]
    public void TheOwnCarShowsItsShareOfCoinsAndAnEmptyZoneItsOffIcon() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var room = battle.Room;
        var zone = World.Spawn(new SceneObject().PlacedAt(new(0, 0, 10))).Add(new BuffZoneLevelData
        {
            InstanceId = 4,
            ContentId = 2,
            EnergyFullModel = new Template(() => new SceneObject()),
            EnergyLowModel = new Template(() => new SceneObject()),
        });
        battle.Level.BuffZones.Add(zone);
        zone.Init(null, room.Timeline, showTimers: false);
        var level = new LevelData { levelBounds = Bounds };
        var coinsMode = new CoinsGameModeData { maxCoinsOnPlayer = 5 };
        var coins = new CoinsMiniMapViewModel(room.Model, coinsMode, level, battle.Level);
        var deathmatch = new TeamDeathmatchMiniMapViewModel(
            room.Model, new TeamDeathmatchGameModeData(), level, battle.Level);
        var refused = Assert.Throws<ArgumentNullException>(() => coins.AddItemsProvider(null!));
        Assert.Equal("itemsProvider", refused.ParamName);
        coins.HandleMatchConnected();
        deathmatch.HandleMatchConnected();
        battle.Park(25);
        // The count is set in the model directly, with no coin picked up. Two of at most five give
        // the ratio 0.4.
        battle.Coins.SetPlayerCoinsCount(ModeBattle.SelfId, 2);
        coins.Update();
        deathmatch.Update();

        var own = coins.ItemsProviders[0].Items[0];
        Assert.Equal((true, 0.4f, new Vector2(0.75f, 0.5f)), (own.IsVisible, own.CrystalsRatio, own.Position));
        // The player's own car is also in the list of allies, with the same share.
        var ally = coins.ItemsProviders[2].Items[0];
        Assert.Equal((0.4f, "ally_size"), (ally.CrystalsRatio, ally.SettingId));
        // The same player in the same room shows no share here, because this model was built for a
        // mode without coins.
        Assert.Equal(0, deathmatch.ItemsProviders[0].Items[0].CrystalsRatio);

        // An enemy car is marked only while somebody of the local team sees it.
        var rival = room.Players.GetPlayerByFightId(ModeBattle.RivalId)!;
        // At -25 on the 100 wide map the car will be found at 0.25.
        var car = new Template(ActorTemplate.Build).Instantiate(new(-25, 1, 0), Quaternion.Identity);
        rival.Actor = car.Require<Actor>();
        var enemies = coins.ItemsProviders[1].Items;
        coins.Update();
        Assert.DoesNotContain(enemies, item => item.IsVisible);
        room.Model.GetSubModel<PlayerEyeModel>().SetSpottedStatus(ModeBattle.SelfId, ModeBattle.RivalId, true);
        coins.Update();
        var enemy = Assert.Single(enemies);
        Assert.Equal(
            (true, "enemy_size", false, 0.25f), (enemy.IsVisible, enemy.SettingId, enemy.IsSquare, enemy.Position.X));
        // The car is still marked as seen, but a player without an actor has nothing to show, and
        // the next update must hide the item.
        rival.Actor.Object.Destroy();
        rival.Actor = null;
        coins.Update();
        Assert.False(enemy.IsVisible);

        // The own wreck shows where the car was destroyed, until the next car comes.
        var wreck = coins.ItemsProviders[5].Items.Single(item => item.Id == ModeBattle.SelfId);
        Assert.False(wreck.IsVisible);
        battle.DestroyCar(ModeBattle.RivalId, weaponId: 1);
        room.WaitUntil(() => wreck.IsVisible);
        Assert.Equal(new Vector2(0.75f, 0.5f), wreck.Position);
        Assert.Equal(coins.IconNameCache.GetCacheValue("ally_dead"), wreck.IconNameIntCache);
        battle.Park(25);
        // No update is called here: the arrival of the new car hides the wreck by itself.
        Assert.False(wreck.IsVisible);

        var mark = Assert.Single(coins.ItemsProviders[4].Items);
        Assert.Equal((4, coins.IconNameCache.GetCacheValue("buff_zone_on")), (mark.Id, mark.IconNameIntCache));
        // The event alone switches the icon. The item is then fetched again, and there must still
        // be just one for the zone.
        MatchRoomTest.Bus<BuffZoneStateChangedEvent>().Publish(new(new() { InstanceId = 4, NextRefillTime = 60 }));
        mark = Assert.Single(coins.ItemsProviders[4].Items);
        Assert.Equal(coins.IconNameCache.GetCacheValue("buff_zone_off"), mark.IconNameIntCache);
        // The number 1 shows that portal was the first name this cache was asked for; a new name
        // would get the next free number.
        Assert.Equal(1, coins.IconNameCache.GetCacheValue("portal"));

        // The model refuses a coin it already has, but the spawn is announced all the same.
        var spawned = MatchRoomTest.Bus<CoinSpawnedEvent>();
        spawned.Publish(new(7, new(-50, 0, -50), 0));
        spawned.Publish(new(7, new(50, 0, 50), 0));
        // Both events carry id 7. The second must replace the item, not add one, so the position
        // is that of the far corner.
        var coin = Assert.Single(coins.ItemsProviders[6].Items);
        Assert.Equal(("crystal_size", Vector2.One), (coin.SettingId, coin.Position));
        MatchRoomTest.Bus<CoinDespawnedEvent>().Publish(new(7));
        Assert.Empty(coins.ItemsProviders[6].Items);

        // A reconnection rebuilds the coins from the model, and hides the own car until the next frame places it.
        battle.Coins.Add(3, new(50, 0, 0), 0);
        // Done twice, so that a handler left over from the first round would show up as a doubled
        // coin. Coin 7 was known from events alone and does not come back, while coin 3 is in the
        // model.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            coins.HandleMatchUnexpectedlyDisconnected();
            coins.HandleMatchConnected();
        }

        Assert.Equal(new Vector2(1, 0.5f), Assert.Single(coins.ItemsProviders[6].Items).Position);
        Assert.False(own.IsVisible);
        coins.Update();
        Assert.True(own.IsVisible);
        zone.DeInit();
    });
}
