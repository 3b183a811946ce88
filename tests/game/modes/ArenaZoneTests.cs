/*
 * Takes a car through the buff, portal and dead zones of two arenas in a live match and checks the
 * effect of each. One match serves all zones of a map, so every step prepares the state it needs
 * and measures against values read just before. Dead zones come last, and each visit waits until
 * the player has a car again before the next begins.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>Every zone that the shipped arenas place, in a whole match.</summary>
[Collection(Lane.Matches)]
public sealed class ArenaZoneTests
{
    [Fact]
    public void TheCanyonsZonesActOnACar() => Scenario.Run(static () => VisitEveryZone(mapId: 0));

    [Fact]
    public void TheDockyardsZonesActOnACar() => Scenario.Run(static () => VisitEveryZone(mapId: 3));

    private static void VisitEveryZone(int mapId)
    {
        using var live = new LiveMatch(mapId);
        var level = World.Find<LevelSettings>()!;
        // An empty list would let the loops below pass without testing anything.
        Assert.NotEmpty(level.BuffZones);
        Assert.NotEmpty(level.PortalZones);

        level.BuffZones.ForEach(zone => TakeBuff(live, zone));
        level.PortalZones.ForEach(portal => DriveThrough(live, portal));
        level.DeadZoneTriggers.ForEach(zone => Perish(live, zone));
    }

    private static void TakeBuff(LiveMatch live, BuffZoneLevelData zone)
    {
        var (systems, kind) = (live.Self.FightPlayerSystems!, zone.ContentData.buffId);
        // Buffs left from an earlier zone are removed, so that one found later must come from this
        // zone. The list is copied because removing a buff changes it.
        foreach (var buff in systems.BuffsController.Buffs.ToList())
        {
            systems.PlayerRemoteController.RemoteRemoveBuff(buff.BuffData.id);
        }

        var damage = systems.DamageModule;
        // Health starts at half of the maximum, which leaves room for a repair to show: the check
        // further down asks for more than 55 percent.
        damage.ChangePlayerParameters(armor: 0, damage.MaxHp / 2, damage.MaxArmor, damage.MaxHp);
        Assert.True(zone.IsActive);

        live.Park(zone.Position + Vector3.UnitY, Quaternion.Identity);

        live.Game.WaitUntil(() => !zone.IsActive);
        Assert.Contains(systems.BuffsController.Buffs, buff => buff.BuffData.humanReadableId == kind);
        live.Game.Host.Advance(1.5f);

        // The repair comes back through the room, which keeps the real clock, not the test's.
        if (kind == "repairZone")
        {
            live.Game.WaitUntil(() => damage.CurrentHp > damage.MaxHp * 0.55f);
        }
    }

    private static void DriveThrough(LiveMatch live, PortalZoneLevelData portal)
    {
        var (gate, exit) = (portal.Origin, portal.Destination);
        // The car starts 8 units before the gate and faces it, so holding the forward key is
        // enough to drive in.
        live.Park(gate.Position - gate.Forward * 8, gate.Rotation);
        live.Game.Host.Frame();
        var driven = live.Self.Stat.Distance;

        Input.ReportKey(Key.W, down: true);
        live.Game.WaitUntil(() => Vector3.Distance(live.Car.Position, exit.Position) < 10);
        live.Game.Host.Advance(0.5f);
        Input.ReportKey(Key.W, down: false);

        // The dot product measures how far the car is past the exit along its forward direction. A
        // car that came out backwards would give a negative value.
        Assert.True(Vector3.Dot(live.Car.Position - exit.Position, exit.Forward) > 2, "The car drives on, forwards.");
        // The distance driven covers the run-up and the stretch after the exit. The jump itself
        // must not add to it, or two gates far apart would break the upper bound.
        Assert.InRange(live.Self.Stat.Distance - driven, 3, 50);
    }

    private static void Perish(LiveMatch live, DeadZoneTrigger zone)
    {
        var deaths = live.Self.Stat.Deaths;

        live.Park(zone.Transform.Position, Quaternion.Identity);

        live.Game.WaitUntil(() => !live.Self.HasActor);
        // The death is counted once, and the player gets no kill for it.
        Assert.Equal((deaths + 1, 0), (live.Self.Stat.Deaths, live.Self.Stat.Kills));
        // Faster game time shortens the wait for the new car. It is set back to 1 because later
        // zones are timed at normal speed.
        Time.Scale = 4;
        live.Game.WaitUntil(() => live.Self.HasActor);
        Time.Scale = 1;
        live.Game.Host.Advance(0.1f);
    }
}
