using Skidova.Engine.Ui;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>
/// Collects what a match needs on an arena, and builds it under one object that carries the
/// <see cref="LevelSettings"/>. Positions are on the ground, and headings in degrees clockwise from +z.
/// </summary>
public sealed class ArenaFixtures
{
    private readonly SceneObject root = new("Fixtures");
    private readonly List<BuffZoneLevelData> buffZones = [];
    private readonly List<PortalZoneLevelData> portals = [];
    private readonly List<TeamWarbanners> banners = [new() { Team = 0 }, new() { Team = 1 }];
    private readonly List<DeadZoneTrigger> deadZones = [];

    /// <summary>Needs level ground 12 m across.</summary>
    public ArenaFixtures BuffZone(BuffZoneKind kind, Vector3 position) =>
        Place(BuffZoneProp.Build(buffZones.Count, kind), position, heading: 0, buffZones);

    /// <summary>A gate 12 m wide that can be entered from either side, and the pad where its cars come out.</summary>
    public ArenaFixtures Portal(Vector3 entrance, float entranceHeading, Vector3 exit, float exitHeading)
    {
        root.AddChild(PortalProp.BuildExit(out var arrival).PlacedAt(exit, Vector3.UnitY * exitHeading));
        return Place(PortalProp.BuildGate(portals.Count, arrival), entrance, entranceHeading, portals);
    }

    /// <summary>A mast 13 m high, without a collider.</summary>
    public ArenaFixtures Warbanner(int team, Vector3 position, float heading)
    {
        root.AddChild(WarbannerProp.Build(banners[team]).PlacedAt(position, Vector3.UnitY * heading));
        return this;
    }

    /// <summary>An unseen box that destroys cars. Make it thick: a falling car covers 2 m in a step.</summary>
    public ArenaFixtures DeadZone(Vector3 center, Vector3 size)
    {
        var zone = new SceneObject("DeadZone")
            .With(new BoxCollider { Size = size, IsTrigger = true })
            .With(new DeadZoneTrigger());
        return Place(zone, center, heading: 0, deadZones);
    }

    public SceneObject Build(Sprite? zeroTeamMinimap = null, Sprite? firstTeamMinimap = null) =>
        root.With(new LevelSettings
        {
            ZeroTeamMinimapSprite = zeroTeamMinimap,
            FirstTeamMinimapSprite = firstTeamMinimap ?? zeroTeamMinimap,
            BuffZones = buffZones,
            PortalZones = portals,
            TeamsWarbanners = banners,
            DeadZoneTriggers = deadZones,
            WarbannerMaterialBlue = WarbannerProp.Blue,
            WarbannerParticlesMaterialBlue = WarbannerProp.Blue,
            WarbannerMaterialRed = WarbannerProp.Red,
            WarbannerParticlesMaterialRed = WarbannerProp.Red,
        });

    private ArenaFixtures Place<T>(SceneObject fixture, Vector3 position, float heading, List<T> register)
        where T : Component
    {
        root.AddChild(fixture.PlacedAt(position, Vector3.UnitY * heading));
        register.Add(fixture.Require<T>());
        return this;
    }
}
