/*
 * Spawns boxes and a flat ground, advances the host by a known time and compares positions,
 * velocities, ray hits and contact events with values worked out by hand. SpawnBody and
 * SpawnGround build the scene, and Listener writes down the contacts that its object hears of. The
 * numbers rest on a fixed step of 0.02 s, so a test that advances by 0.02 sees exactly one step.
 */
namespace Skidova.Engine.Tests;

/// <summary>Bodies, rays and triggers.</summary>
public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The layer that SpawnGround puts its mesh on, so rays with this mask see the ground and not
    /// the bodies.
    /// </summary>
    private static readonly int Ground = Layers.Mask("Cliffs");

    [Fact]
    public void AccelerationActsInTheSameStepEvenAfterTheVelocityWasSet()
    {
        var body = SpawnBody(Vector3.Zero);
        body.AddAcceleration(new Vector3(100, 0, 0));
        // Setting the velocity must not discard the acceleration already asked for. One step adds
        // 100 * 0.02 = 2 to the 1 set here, and the body then moves with the new velocity: 3 *
        // 0.02 = 0.06.
        body.Velocity = new Vector3(1, 0, 0);
        Host.Advance(0.02f);

        Assert.Equal(3, body.Velocity.X, 1e-5f);
        Assert.Equal(0.06f, body.Transform.Position.X, 1e-5f);
    }

    [Fact]
    public void TurningAccelerationsActAboutTheBodysOwnAxesInTheSameStep()
    {
        var (pushed, turned) = (SpawnBody(Vector3.Zero), SpawnBody(new Vector3(50, 0, 0)));
        turned.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        Host.Advance(0.02f);
        // The push acts one unit along x from the centre, so it turns the body about -y by 10 /
        // (20 / 12) = 6 a second squared: 0.12 after one step, less the drag. It also moves the
        // body as a push at the centre would.
        pushed.AddAccelerationAt(new Vector3(0, 0, 10), pushed.WorldCenterOfMass + Vector3.UnitX);
        // After the yaw of 90 degrees the body's own x axis points along the world's -z, hence the
        // sign of the expected 0.1998.
        turned.AddLocalAngularAcceleration(new Vector3(10, 0, 0));
        Host.Advance(0.02f);

        // A box of 2 by 1 by 4 metres turns about y with 20 / 12 of a unit of inertia; drag takes 0.1 % a step.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -0.11988f, 0), pushed.AngularVelocity), 1e-4f);
        Assert.Equal(0.2f, pushed.Velocity.Z, 1e-5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, -0.1998f), turned.AngularVelocity), 1e-4f);
    }

    [Theory]
    // The sweep runs where a step moves the metre-thick box by more than an eighth of its thickness, from 6.25 m/s
    // up; without it, the rounded box would pass through at 50.
    [InlineData(0f, 150f)]
    [InlineData(0.4f, 150f)]
    [InlineData(0.4f, 6f)]
    [InlineData(0.4f, 50f)]
    public void FastBodyDoesNotPassThroughTheGround(float rounding, float speed)
    {
        SpawnGround();
        var body = SpawnBody(new Vector3(1, 20, 2), rounding);
        var heard = body.Object.Add(new Listener());
        body.Velocity = new Vector3(0, -speed, 0);
        // The time to fall 20 metres at the starting speed, and one second more in which a body
        // that slipped through would drop well below the ground.
        Host.Advance(1 + (20 / speed));

        // A box one metre thick rests with its centre at 0.5, so 0.4 leaves some room for sinking
        // in.
        Assert.InRange(body.Transform.Position.Y, 0.4f, 20);
        Assert.Contains("collision Enter", heard.Events);
    }

    [Fact]
    public void RaysFindSeamsAndHonourLayers()
    {
        SpawnGround();
        // The tiles are 10 wide and split along the diagonal where x equals z, so each ray falls
        // on an edge between triangles, and at multiples of 10 on a corner of tiles.
        for (var along = -30f; along <= 30; along += 2.5f)
        {
            Assert.True(Physics.Raycast(new Vector3(along, 3, along), Vector3.Down, out var hit, 5, Ground));
            Assert.Equal((3, Vector3.Up), (hit.Distance, hit.Normal));
        }

        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Down, 0.9f, Ground));
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Down, 5, Layers.Mask("Bushes")));
    }

    [Fact]
    public void BodyDrivesThroughTriggersAndBushes()
    {
        var zone = new SceneObject().With(new SphereCollider { IsTrigger = true }).With(new Listener(), out var heard);
        World.Spawn(zone.PlacedAt(new Vector3(5, 0, 0)));
        World.Spawn(new SceneObject().With(new BoxCollider()).OnLayer(Layers.Bushes).PlacedAt(new Vector3(9, 0, 0)));
        // Proves that the bush is there to be hit by queries, so that the body passing it later is
        // a matter of layers and not of a missing collider.
        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(20, 0, 0), Layers.Mask("Bushes")));
        var body = SpawnBody(Vector3.Zero);
        body.Velocity = new Vector3(20, 0, 0);
        Host.Advance(1);

        // Stay comes again while the body remains inside, hence Distinct, which keeps the order of
        // first appearance.
        Assert.Equal(["trigger Enter", "trigger Stay", "trigger Exit"], heard.Events.Distinct());
        Assert.Equal(20, body.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ColliderMovesBetweenBodiesAndLeavesWithItsObject()
    {
        var (first, second) = (SpawnBody(Vector3.Zero), SpawnBody(new Vector3(50, 0, 0)));
        second.Transform.Children[0].Object.DestroyNow();
        Host.Advance(0.02f);
        // The collider keeps its local pose and so jumps to the second body, whose own collider is
        // gone. A hit at 80 can then come only from the moved one.
        first.Transform.Children[0].SetParent(second.Transform, keepWorldPose: false);
        second.Transform.Position = new Vector3(80, 0, 0);
        Host.Advance(0.02f);
        Assert.Equal((false, true), (IsSolidAt(0), IsSolidAt(80)));

        second.Object.SetActive(false);
        // No step runs in between: switching the object off must take its collider out of queries
        // at once.
        Assert.False(IsSolidAt(80));

        static bool IsSolidAt(float x) => Physics.Raycast(new Vector3(x, 5, 0), Vector3.Down, 10, Layers.Everything);
    }

    [Fact]
    public void BodyIsDrawnBetweenItsSteps()
    {
        var body = SpawnBody(Vector3.Zero);
        body.Velocity = new Vector3(10, 0, 0);
        Host.Frame(0.045f);

        // Two steps fit into 0.045 s and leave 0.005, a quarter of a step. The drawn place lies
        // that far between the last two positions, 0.2 and 0.4: 0.2 + 0.25 * 0.2 = 0.25.
        Assert.Equal(0.25f, body.Transform.Children[0].DrawPosition.X, 1e-4f);
    }

    /// <summary>
    /// The collider sits on a child, which the tests reach as Children[0] to move, destroy or read
    /// it apart from the body.
    /// </summary>
    private static RigidBody SpawnBody(Vector3 position, float rounding = 0) =>
        World.Spawn(new SceneObject()
                .With(new RigidBody { ContinuousCollision = true })
                .WithChildren(new SceneObject().With(new BoxCollider { Size = new(2, 1, 4), Rounding = rounding }))
                .PlacedAt(position))
            .Require<RigidBody>();

    private static void SpawnGround()
    {
        // Two triangles wound so that their normals point up, as the rays expect.
        Vector3[] square = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10), new(0, 0, 0), new(10, 0, 10), new(10, 0, 0)];
        // Tiles start at -40 and the last one ends at 40 on both axes, which covers the rays that
        // run from -30 to 30.
        var corners =
            from x in Enumerable.Range(-4, 8)
            from z in Enumerable.Range(-4, 8)
            from corner in square
            select corner + new Vector3(x * 10, 0, z * 10);
        World.Spawn(new SceneObject().With(new MeshCollider([.. corners])).OnLayer(Layers.Cliffs));
    }

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Events { get; } = [];

        public void OnCollision(ContactPhase phase, Collider other) => Events.Add($"collision {phase}");

        public void OnTrigger(ContactPhase phase, Collider other) => Events.Add($"trigger {phase}");
    }
}
