/*
 * Plays short matches with a LiveMatch and compares what BattleAnalyticController recorded with
 * what was done to the own car. One test collects the finished record after driving and damage;
 * the other holds on to the live player record and watches it change. Movement is sampled as
 * frames pass and coins arrive through room properties, so each step needs a frame or a wait
 * before the next.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>What a whole client measures of its own battle for analytics.</summary>
[Collection(Lane.Matches)]
public sealed class BattleAnalyticsTests
{
    [Fact]
    public void TheRecordHoldsTheWayDrivenTheDamageTakenAndTheMatch() => Scenario.Run(static () =>
    {
        using var live = new LiveMatch(mapId: 0);
        var features = live.Match.FeatureController;
        var analytics = features.GetFeature<BattleAnalyticController>()!;
        Assert.NotNull(features.GetFeature<PlayerDistanceWatcher>());
        var start = live.Car.Position;
        // The first move is 5 long (3 and 4 at right angles) and the second 12, so 17 in all. A
        // frame after each lets the watcher see both legs; the straight line from start to end
        // would be only about 16.3.
        live.Park(start + new Vector3(3, 0, 4), Quaternion.Identity);
        live.Game.Host.Frame();
        live.Park(start + new Vector3(3, 0, 16), Quaternion.Identity);
        live.Game.Host.Frame();

        // The spawn shield lasts on the fight clock, which is the room's.
        live.Game.WaitUntil(() => live.Self.FightPlayerSystems!.BuffsController.Buffs.Count == 0);
        var systems = live.Self.FightPlayerSystems!;
        // Sums what the damage module reports for each hit, so the expected figure follows the
        // damage really applied rather than the amounts sent.
        var taken = 0f;
        systems.DamageModule.Damaged += hit => taken += hit.HealthDamage + hit.ArmorDamage;
        Array.ForEach([(20, 10), (40, 0)], hit => systems.PlayerRemoteController.RemoteDamage(new DamageInfoNet
        {
            WeaponId = DynamicDamageModule.DefaultWeaponId,
            HealthDamage = (short)hit.Item1,
            ArmorDamage = (short)hit.Item2,
        }));
        var record = analytics.CollectFightResultAnalytics();

        var (player, match) = (record.playerAnalyticData, record.matchAnalyticData);
        Assert.InRange(player.distanceMoved, 16.9f, 18);
        Assert.Equal(live.Self.Stat.Distance, player.distanceMoved);

        Assert.Equal((int)taken, player.damageTaken);
        Assert.True(player.damageTaken > 0);
        Assert.Equal((live.Self.Team, 0, live.Self.Car.CarId, true), (player.team, player.placeInTeam, player.carId,
            player.isMaster));
        Assert.Equal((start + new Vector3(3, 0, 16)).Z, player.zCoordinate, 0.5f);
        Assert.Equal((0, live.Match.GameMapData.id), (match.allyTeamScore, match.GameMapDataId));
        // The own player is alone in the match, so his team counts one and the other none,
        // whichever team he was given.
        Assert.Equal(1, live.Self.Team == 0 ? match.zeroTeamCount : match.firstTeamCount);
        Assert.Equal(0, live.Self.Team == 0 ? match.firstTeamCount : match.zeroTeamCount);
    });

    [Fact]
    public void CoinsCountOnlyWhenGainedAndBoostsOnlyWhenTheyArePositiveSpeedBuffs() => Scenario.Run(static () =>
    {
        using var live = new LiveMatch(mapId: 1);
        var analytics = live.Match.FeatureController.GetFeature<BattleAnalyticController>()!;
        var record = analytics.PlayerAnalyticData;
        var coinsKey = "#cp" + live.Self.FightId;
        RoomCustomProperties.SetProp(coinsKey, (byte)5);
        live.Game.WaitUntil(() => record.currentRunes == 5);
        // Removing the property brings the current count to 0, but the total and the maximum must
        // stay at 5. The wait before it matters: without it the 5 might never be recorded.
        RoomCustomProperties.SetProp(coinsKey, null);
        live.Game.WaitUntil(() => record.currentRunes == 0);
        Assert.Equal((5, 5), (record.totalRunes, record.maxRunes));

        // A positive speed buff, a negative one and a positive weapon buff from the shipped content.
        var buffs = ContentManager.Instance.Map.ModuleBuffStorage;
        var car = live.Self.FightPlayerSystems!.BuffsController;
        // Only buff 1 is both positive and a speed buff, so three additions raise the boost count
        // by one.
        Array.ForEach([1, 11, 2], id => car.AddBuff(live.Self.FightId, live.Self.FightId, buffs[id], 1));
        Assert.Equal(1, record.totalBoostsUsed);
    });
}
