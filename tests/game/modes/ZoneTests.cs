/*
 * Checks controllers that react to places in a level: buff zones, portals, dead zones, team
 * banners and the minimap. Each test makes its own ModeBattle inside Scenario.Run and hands the
 * battle's Level to the controller under test. The Level is filled before the controller is told
 * that the match is ready or connected. After that the test moves cars, clock or room properties,
 * and reads the outcome from the model, the scene, the room properties or the event bus.
 */
using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Modes;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>Buff zones, portals, dead zones and the minimap.</summary>
[Collection(Lane.Matches)]
public sealed class ZoneTests
{
    [Fact]
    public void AMasterChosenDuringTheCountdownRunsTheBuffZones() => Scenario.Run(static () =>
    {
        // The rival has to be master at first, so that the local client can inherit a zone state
        // that it did not write itself.
        using var battle = new ModeBattle(rivalIsMaster: true);
        var (room, countdown) = (battle.Room, new ParticleSystem(new ParticleStyle { Lifetime = 10 }));
        // InstanceId 4 names the zone in the model and in the property #zu4, while ContentId 2
        // picks its settings from BuffZonesStorage. The zone stays at the origin, where Park(0)
        // puts the car.
        var zone = World.Spawn(new SceneObject()).Add(new BuffZoneLevelData
        {
            InstanceId = 4,
            ContentId = 2,
            EnergyFullModel = new Template(() => new SceneObject()),
            EnergyLowModel = new Template(() => new SceneObject()),
            TimerModel = new Template(() => new SceneObject().With(countdown)),
        });
        battle.Level.BuffZones.Add(zone);
        // Two charges and a refill of 20 seconds; the states expected below follow from these two
        // numbers.
        var content = room.Map.BuffZonesStorage[2];
        (content.initialEnergy, content.refillTime) = (2, 20);
        room.Map.SettingsData.commonSettings.showBuffZoneTimer = true;
        var model = room.Model.GetSubModel<BuffZonesModel>();
        battle.Attach(new BuffZonesController(room.Timeline, model, room.Players, battle.Level));
        var features = new GameFeatureController(room.Network.Players);
        features.AddFeature(new BuffZonesTriggerController(battle.Level, room.Players, room.Network.Players));
        features.AddFeature(new BuffZonesRefillController(room.Timeline, model, room.Network.Players));
        room.Engine.Events.UpdateCallbacks.Add(features.Update);
        features.MatchReady();

        battle.GoTo(5);
        // Energy is not given and so is 0: the zone is empty, and its refill time of 5 has already
        // been reached by the clock. The zone must go dark without starting a countdown.
        MatchRoomTest.Write(battle.Rival, "#zu4", new BuffZone { InstanceId = 4, NextRefillTime = 5 }.Serialize());
        room.WaitUntil(() => !zone.IsActive);
        Assert.False(countdown.IsEmitting, "The countdown is skipped when its time has passed.");
        battle.TakeOverFromRival();
        // The match starts only after the takeover, so the refill controller meets the start as
        // master with a zone that is already empty.
        features.MatchStarted();
        battle.GoTo(6);
        // Second 27 is more than the refill time of 20 past second 6. The zone is back at 2
        // charges, and -1 shows that no refill is pending.
        battle.GoTo(27);
        Assert.Equal((2, -1), State());

        battle.Park(0);
        battle.GoTo(30);
        // The visit at second 30 takes one of the two charges and sets the refill to 30 + 20 = 50.
        Assert.Equal((1, 50), State());
        // The property holds the zone id 4, the energy 1 and the refill time 50 as four bytes,
        // lowest first.
        Assert.Equal([4, 1, 50, 0, 0, 0], (byte[])RoomCustomProperties.GetAllProps()!["#zu4"]!);
        var buffs = battle.Self.FightPlayerSystems!.BuffsController.Buffs;
        Assert.Contains(buffs, buff => buff.BuffData.humanReadableId == content.buffId);

        // A new car in the same place is a new visit.
        battle.DestroyCar(ModeBattle.RivalId, weaponId: 1);
        battle.Park(0);
        battle.GoTo(35);
        // Taking the last charge at second 35 moves the refill from 50 to 35 + 20 = 55.
        Assert.Equal((0, 55), State());
        // The countdown effect lasts 10 seconds at full speed and has to fill 20, so it runs at 10
        // / 20 = 0.5.
        Assert.Equal((false, 0.5f), (zone.IsActive, countdown.SimulationSpeed));

        // An empty zone gives nothing and keeps its refill where it was.
        battle.DestroyCar(ModeBattle.RivalId, weaponId: 1);
        battle.Park(0);
        battle.GoTo(40);
        // Had the visit restarted the refill, the time would be 40 + 20 = 60.
        Assert.Equal((0, 55), State());
        Assert.Equal([4, 0, 55, 0, 0, 0], (byte[])RoomCustomProperties.GetAllProps()!["#zu4"]!);

        (int, int) State() => (model.Zones[4].Energy, model.Zones[4].NextRefillTime);
    });

    [Fact]
    public void APortalMovesTheOwnCarAndADeadZoneDestroysItOnce() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var room = battle.Room;
        // The exit is turned by 90 degrees, so a car that leaves it must face along +X, as the
        // check of Forward.X demands.
        var exit = World.Spawn(new SceneObject().PlacedAt(new(200, 1, 0), new(0, 90, 0))).Transform;
        var gate = World.Spawn(new SceneObject().PlacedAt(new(50, 1, 0))).Transform;
        battle.Level.PortalZones.Add(new() { ActivationDistance = 4, Origin = gate, Destination = exit });
        // The trigger is a cube of side 20 around x = -100, so it reaches from -110 to -90 and
        // from y = -10 to 10, enough to hold a car at y = 1.
        var pit = new SceneObject().With(new BoxCollider { Size = new(20), IsTrigger = true });
        battle.Level.DeadZoneTriggers.Add(World.Spawn(pit.PlacedAt(new(-100, 0, 0))).Add(new DeadZoneTrigger()));
        var portals = new PortalZonesController(
            battle.Level, room.Players, room.Controllers, new MatchCameraController(room.Targets));
        var deadZones = new DeadZoneController(room.Players, battle.Level);
        List<PlayerActorDestroyedEvent.Args> wrecks = [];
        MatchRoomTest.Bus<PlayerActorDestroyedEvent>().Subscribe(wrecks.Add);

        List<int> jumps = [];
        portals.PlayerJumpedIntoPortal += jumps.Add;

        // The car waits 2 units from the gate, within the activation distance of 4, before the
        // controller starts. The jump is therefore announced during HandleMatchReady itself.
        battle.Park(48);
        room.Host.Advance(0.2f);
        portals.HandleMatchReady();
        Assert.Equal([ModeBattle.SelfId], jumps);
        room.Host.Advance(0.2f);
        // The exit is at 200; the upper bound leaves room for the car to roll on during the step.
        Assert.InRange(battle.Self.Actor!.Position.X, 199, 210);
        Assert.InRange(battle.Self.Actor.Transform.Forward.X, 0.95f, 1.01f);

        // The jump flashes where the car went in and where it came out.
        var flashes = World.FindAll<FXPoolEffect>()
            .Where(effect => effect.Object.ActiveSelf && effect.EffectId == PortalZonesController.PortalJumpEffectId)
            .Select(effect => effect.Transform.Position.X)
            .Order();
        // The positions are sorted, so the entry near 48 comes first and the exit near 200 second,
        // and no third flash may exist.
        Assert.Collection(flashes, x => Assert.InRange(x, 46, 50), x => Assert.InRange(x, 199, 201));

        // The second call must not make the pit act twice: a doubled reaction would add a second
        // wreck, and Assert.Single below would fail.
        deadZones.HandleMatchReady();
        deadZones.HandleMatchReady();

        // A rival's car in the pit is for his own client to destroy.
        MatchRoomTest.Write(battle.Rival, $"#pa{ModeBattle.RivalId}", true);
        room.WaitForCar(ModeBattle.RivalId).Transform.Position = new(-100, 1, 0);
        room.Host.Advance(0.2f);
        Assert.Empty(wrecks);

        battle.Park(-100);
        room.Host.Advance(0.2f);
        var wreck = Assert.Single(wrecks);
        // A fall counts as the player's own doing: he is the killer himself, and the weapon is -1.
        Assert.Equal((ModeBattle.SelfId, -1), (wreck.KillerId, wreck.WeaponId));
    });

    [Fact]
    public void OwnBannersAreBlueAndTheOthersRedUntilTheMatchIsCleared() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var level = battle.Level;
        (level.WarbannerMaterialBlue, level.WarbannerParticlesMaterialBlue) = (Paint(0, 0, 1), Paint(0, 0, 0.5f));
        (level.WarbannerMaterialRed, level.WarbannerParticlesMaterialRed) = (Paint(1, 0, 0), Paint(0.5f, 0, 0));
        var cloth = new Mesh(mesh => mesh.Disc(Vector3.Zero, 1));
        // The position in this array equals the team number, so teams[1 - battle.Self.Team] is the
        // opposing side.
        TeamWarbanners[] teams = [Banners(0), Banners(1)];
        level.TeamsWarbanners.AddRange(teams);
        var banners = new WarbannersController(level, battle.Room.Players);

        banners.HandleMatchReady();
        var (own, other) = (teams[battle.Self.Team], teams[1 - battle.Self.Team]);
        Assert.Equal((level.WarbannerMaterialBlue, level.WarbannerParticlesMaterialBlue.Color), Look(own));
        Assert.Equal((level.WarbannerMaterialRed, level.WarbannerParticlesMaterialRed.Color), Look(other));
        banners.Cleanup();
        // Cleanup leaves the default material and a white tint, so the colours checked after the
        // next HandleMatchReady cannot be left over from the first.
        Assert.All(teams, team => Assert.Equal((Material.Default, Color.White), Look(team)));

        // A client without a player of its own in the roster takes the first team for its own.
        battle.Room.Players.Deinit();
        banners.HandleMatchReady();
        Assert.Equal((level.WarbannerMaterialBlue, level.WarbannerParticlesMaterialBlue.Color), Look(teams[0]));
        Assert.Equal((level.WarbannerMaterialRed, level.WarbannerParticlesMaterialRed.Color), Look(teams[1]));

        static Material Paint(float r, float g, float b) => new() { Color = new Color(r, g, b) };

        TeamWarbanners Banners(int team) => new()
        {
            Team = team,
            Warbanners = [new MeshRenderer(cloth)],
            WarbannersParticles = [new ParticleSystem(new ParticleStyle())],
        };

        // Cloth is judged by its material, but particles by their tint, which takes only the
        // colour of the particle material.
        static (Material, Color) Look(TeamWarbanners team) =>
            (team.Warbanners[0].Material, team.WarbannersParticles[0].Tint);
    });

    [Fact]
    public void TheMinimapShowsALateEnemyOnceHeIsSeenAndThenHisWreck() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var bounds = new LevelBoundsData { lowerBound = new(-50, 0, -20), upperBound = new(50, 9, 20) };
        var level = new LevelData { levelBounds = bounds };
        var map = new CoinsMiniMapViewModel(battle.Room.Model, new CoinsGameModeData(), level, battle.Level);
        map.HandleMatchConnected();
        // x = 80 lies outside the bounds of -50 to 50 on purpose: (80 + 50) / 100 = 1.3 is held at
        // the map's edge, 1. z = 0 is halfway between -20 and 20, which gives 0.5.
        battle.Park(80);
        var latecomer = battle.Room.EnterOther(9);
        MatchRoomTest.Write(latecomer, "#pa9", true);
        battle.Room.WaitForCar(9);
        // The latecomer already has a car, but nobody has spotted him, so no enemy_size item may
        // be visible.
        Assert.Equal(["player_size", "ally_size"], Shown());
        Assert.Equal(new Vector2(1, 0.5f), map.ItemsProviders[0].Items[0].Position);

        battle.Room.Model.GetSubModel<PlayerEyeModel>().SetSpottedStatus(ModeBattle.SelfId, 9, true);
        Assert.Equal(["player_size", "enemy_size", "ally_size"], Shown());

        // The coin is announced before the map is disconnected and connected again, and
        // crystal_size must still be among the items afterwards.
        MatchRoomTest.Bus<SpawnCoinEvent>().Publish(new(1, Vector3.Zero, 0));
        map.HandleMatchUnexpectedlyDisconnected();
        map.HandleMatchConnected();
        // Withdrawing the property takes the latecomer's car away, and the wreck replaces his
        // enemy item once the change has arrived.
        MatchRoomTest.Write(latecomer, "#pa9", false);
        battle.Room.WaitUntil(() => Shown().Contains("dead_dude_size"));
        Assert.Equal(["player_size", "ally_size", "dead_dude_size", "crystal_size"], Shown());

        // Updates the map before reading it, and joins the providers in their order, so the
        // expected lists check the order of items as well as their visibility.
        List<string> Shown()
        {
            map.Update();
            var items = map.ItemsProviders.SelectMany(provider => provider.Items);
            return [.. items.Where(item => item.IsVisible).Select(item => item.SettingId)];
        }
    });
}
