/*
 * Tries the arenas with physics rays and a driven car. Each test first calls Load, which spawns
 * the arena, remembers it and lets its dead zones set isLost; then it places a car with SpawnAt,
 * holds keys, advances time and looks at where the car ended. One loaded arena serves many runs
 * within a test, so isLost carries over from run to run unless it is cleared.
 */
using Skidova.Art;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>The shipped arenas against the shipped maps, tried with a real car where one can tell.</summary>
public sealed class ArenaTests() : TestTrack(hasPlain: false)
{
    /// <summary>
    /// What a car can hit at all; Walls below leaves out the ground, so a slope does not count as
    /// an obstacle.
    /// </summary>
    private static readonly int Solid = PhysicsConstants.ObstaclesAndGroundLayerMask;
    private static readonly int Walls = 1 << Layers.Obstacles;

    /// <summary>
    /// Set by Load, so it may be read only after that call.
    /// </summary>
    private Arena arena = null!;
    private bool isLost;

    public static TheoryData<int> EveryMap => [0, 1, 2, 3];

    /// <summary>
    /// The maps whose mode data is CoinsGameModeData; the cast in CoinsFallOnOpenGround fails for
    /// others.
    /// </summary>
    public static TheoryData<int> CoinMaps => [1, 3];

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void EachTeamHasSixStartsWithAClearRunAhead(int mapId)
    {
        var starts = Load(mapId).GameModeData!.staticRespawnTargets;

        // Two groups of six also rule out a third team.
        Assert.Equal([6, 6], starts.CountBy(start => start.teamId).Select(team => team.Value));
        Assert.All(starts, start =>
        {
            // The positions are compared exactly, so a start moved on one side needs its
            // counterpart moved as well.
            Assert.Contains(starts, other => other.position == new Spot(start.position).Opposite.Position);
            SpawnAt(start.position, start.rotation);
            Host.Advance(0.5f);
            // Half a second lets the car settle; a start inside a rock or above the ground would
            // shift it further than 0.2.
            Assert.InRange(Vector3.Distance(start.position, Car.Position), 0, 0.2f);
            Assert.False(Physics.Raycast(Car.Position, Car.Forward, 30, Walls));
        });
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void EveryLaunchLandsOnDrivableGround(int mapId)
    {
        // Each viewpoint gives nine launches: the two limits and the middle, for pitch and for
        // yaw. A negative pitch points up, and the camera's own pitch is added to each.
        var viewpoints = Load(mapId).GameModeData!.interactiveRespawnTargets;
        var cameraPitch = ContentManager.Instance.Map.GameSettingsStorage["airCameraSettings"]
            .gameSettings["carCameraRotation"];

        // The halves and the modes are alike, so each mode tries one team.
        var launches =
            from view in viewpoints
            where view.teamId == mapId % 2
            from pitch in (float[])[-view.verticalAngleLimitUp, 0, view.verticalAngleLimitDown]
            from yaw in (float[])[-view.horizontalAngleLimitLeft, 0, view.horizontalAngleLimitRight]
            select (view.position, angles: view.rotation + new Vector3(pitch + cameraPitch, yaw, 0));

        Assert.All(launches, launch =>
        {
            SpawnAt(launch.position, launch.angles, flies: true);
            Host.Advance(4);
            Assert.True(Controllers.CannonCarController.IsGrounded, $"Still flying at {Car.Position}.");
            // Only ground on the cliffs layer counts, so a car that came to rest on top of an
            // obstacle fails here.
            Assert.True(IsOverGround(Car.Position, within: 1.5f), $"Stranded at {Car.Position}.");
        });
        // Nothing clears the flag between launches, so one check at the end covers them all.
        Assert.False(isLost);
    }

    [Theory]
    [MemberData(nameof(CoinMaps))]
    public void CoinsFallOnOpenGround(int mapId)
    {
        var points = ((CoinsGameModeData)Load(mapId).GameModeData!).coinsSpawnPoints;
        // Five shares each way give 25 places per point, on a square whose corners lie outside the
        // circle of the radius.
        float[] shares = [-1, -0.5f, 0, 0.5f, 1];
        var places =
            from point in points
            from x in shares
            from z in shares
            select point.position + new Vector3(x, 0, z) * point.radius;

        Assert.All(places, place =>
        {
            Assert.True(Physics.Raycast(place + Vector3.Up * 30, -Vector3.Up, out var hit, 100, Solid));
            // The ray stops at the first thing below, so a crate or roof over the ground fails by
            // its layer.
            Assert.Equal(Layers.Cliffs, hit.Collider.Object.Layer);
            Assert.InRange(hit.Point.Y, place.Y - 2, place.Y + 2);
        });
    }

    [Theory]
    [MemberData(nameof(CoinMaps))]
    public void ZonesLieOnLevelGroundAndPortalsLeadIntoTheOpen(int mapId)
    {
        var bounds = Load(mapId).LevelData!.levelBounds!;
        var spots = arena.BuffZones.Select(zone => zone.Spot)
            .Concat(arena.Portals.SelectMany(portal => (Spot[])[portal.Entry, portal.Exit]));

        Assert.Equal((-Arena.Reach, Arena.Reach), (bounds.lowerBound.X, bounds.upperBound.Z));
        // The edge is taken 0.1 above the spot and the ray reaches 0.3 down, so the ground may lie
        // at most 0.2 below the spot.
        Assert.All(spots, spot => Assert.All(Outline.Circle(5, 8).AtY(0.1f), edge =>
            Assert.True(IsOverGround(spot.Position + edge, within: 0.3f))));
        Assert.All(arena.Portals, portal => Assert.False(Physics.Raycast(
            portal.Exit.Raised(1).Position, Quaternion.Euler(portal.Exit.Angles) * Vector3.UnitZ, 30, Walls)));
    }

    [Theory]
    [MemberData(nameof(CoinMaps))]
    public void ACarThatRamsWhateverIsAheadStaysInsideAndCanBackAway(int mapId)
    {
        Load(mapId);
        // Steps of 6 degrees cover the headings from 0 to 174.
        Assert.All(Enumerable.Range(0, 30), run =>
        {
            SpawnAt(new Vector3(0, 5, 0), new Vector3(0, run * 6, 0));
            Hold(Key.W);
            Host.Advance(7);

            // A car that has just driven off a quay is still on its way down to the water.
            Host.AdvanceUntil(() => isLost || IsOverGround(Car.Position, within: 15), seconds: 3);
            // Ending in a dead zone is an accepted end of a run. The flag is cleared for the next
            // one, and the return leaves only this run.
            if (isLost)
            {
                isLost = false;
                return;
            }

            var stop = Car.Position;
            Assert.True(IsOverGround(stop, within: 15), $"Left the arena at {stop}.");
            Hold(Key.S);
            // Takes the greatest distance within the two seconds, not the last one, so a car that
            // rolls back again still counts as free.
            var retreat = Watch(2, () => Vector3.Distance(stop, Car.Position)).Max();
            if (retreat <= 5)
            {
                // Now and then a car rams a rock at an angle that holds it when it backs straight away; a player
                // steers out of it.
                Hold(Key.S, Key.A);
                retreat = Math.Max(retreat, Watch(2, () => Vector3.Distance(stop, Car.Position)).Max());
            }

            Assert.True(retreat > 5, $"Wedged at {stop}.");
        });
    }

    // The heading freezes as the ground comes within reach, and a level one toward a cliff pins the car to the rock,
    // where it slides along at the height it came in at.
    // No shipped launch flies that way (above).
    [Fact]
    public void AFlightThatLevelsOutTowardACliffHangsAgainstIt()
    {
        Load(mapId: 0);
        // The yaw of 180 sends the car toward negative Z, which is where the last ray looks for
        // the cliff.
        SpawnAt(new Vector3(0, 10, -125), new Vector3(0, 180, 0), flies: true);

        Host.Advance(6);

        Assert.False(Controllers.CannonCarController.IsGrounded);
        // It set out at a height of 10 and after six seconds has neither landed nor sunk by more
        // than 1.
        Assert.InRange(Car.Position.Y, 9, 11);
        Assert.True(Physics.Raycast(Car.Position, -Vector3.UnitZ, 5, Solid), $"Nothing ahead at {Car.Position}.");
    }

    [Fact]
    public void EveryCarClearsTheDockyardsSlip()
    {
        Load(mapId: 2);
        Assert.All(Enumerable.Range(0, 6), carId =>
        {
            SpawnAt(new Vector3(-100, 0.5f, -125), Vector3.Zero, carId);
            Hold(Key.W);
            Host.Advance(5);
            // From -125 to -35 are 90 units in five seconds, so a car that is stopped or slowed on
            // the slip falls short.
            Assert.True(Car.Position is { Y: > 0, Z: > -35 }, $"Ended at {Car.Position}.");
        });
    }

    /// <summary>
    /// The first car is set down low over the water, the second is launched 30 degrees upward from
    /// a height of 48.
    /// </summary>
    [Theory]
    [InlineData(96, 2, 48, 0, false)]
    [InlineData(0, 48, 0, -30, true)]
    public void ACarInTheWaterOrFlownIntoTheSkyIsLost(float x, float y, float z, float pitch, bool flies)
    {
        Load(mapId: 2);
        SpawnAt(new Vector3(x, y, z), new Vector3(pitch, 0, 0), flies: flies);

        Host.Advance(4);

        Assert.True(isLost);
    }

    /// <summary>
    /// Spawns the arena whose scene name matches the map's resource and returns the map's data.
    /// Single throws if no arena or more than one matches, so a map without its arena fails here.
    /// </summary>
    private GameMapData Load(int mapId)
    {
        var map = ContentManager.Instance.Map.GameMapsStorage[mapId];
        arena = Arena.All.Single(each => each.SceneName == map.LevelData!.resourceId);
        foreach (var zone in World.Spawn(ArenaScenes.Build(arena)).Require<LevelSettings>().DeadZoneTriggers)
        {
            zone.Triggered += (_, _) => isLost = true;
        }

        return map;
    }

    /// <summary>
    /// Looks straight down for the cliffs layer alone; false means no ground within the distance,
    /// whatever else lies there.
    /// </summary>
    private static bool IsOverGround(Vector3 point, float within) =>
        Physics.Raycast(point, -Vector3.Up, within, 1 << Layers.Cliffs);
}
