/*
 * Owns the single physics world, which is created with the first body, and maps its shapes back to
 * colliders. Enabled colliders wait in a queue and are attached at the start of the next step or
 * ray. A step then lets the bodies prepare, runs the solver, reads back the results and collects
 * collisions and trigger overlaps, which the contact tracker turns into notifications at the end.
 * Everything is static state without locks, so calls must not overlap.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Skidova.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The physical world: steps the bodies, reports contacts and casts rays.</summary>
public static class Physics
{
    /// <summary>
    /// Filled and emptied by Claim as shapes are attached and detached. OwnerOf throws for a shape
    /// that has no entry.
    /// </summary>
    private static readonly Dictionary<ulong, Collider> OwnersByShapeId = [];
    private static readonly List<ConvexCollider> Convexes = [];
    private static readonly List<Collider> Unattached = [];
    private static ContactTracker contacts = new();
    private static Jitter2.World? world;
    /// <summary>
    /// Handed over in a field because the static filter in Raycast cannot capture the parameter.
    /// </summary>
    private static int rayMask;

    internal static List<RigidBody> Bodies { get; } = [];

    /// <summary>Rays pass through triggers, through the backs of triangles, and out of a shape they start in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layerMask)
    {
        // Lets a ray see colliders that were enabled or reparented since the last step.
        AttachWaiting();
        hit = default;
        // With unit length, the distance the library returns is in world units, like maxDistance.
        direction = direction.Normalized;
        rayMask = layerMask;
        // The negated comparison turns away a NaN distance as well as zero and negative ones.
        if (world is null || direction == Vector3.Zero || !origin.IsValid || !(maxDistance > 0)
            || !world.DynamicTree.RayCast(
                origin.ToJitter(),
                direction.ToJitter(),
                maxDistance,
                static shape => Layers.Contains(rayMask, OwnerOf(shape).Object.Layer),
                static result => result.Lambda > 0,
                out var shape,
                out var normal,
                out var distance))
        {
            return false;
        }

        hit = new RayHit(OwnerOf(shape!), origin + (direction * distance), normal.ToNumerics().Normalized, distance);
        return true;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>
    /// Equal ends give a zero direction, hence no hit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int layerMask) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layerMask);

    public static bool Linecast(Vector3 from, Vector3 to, int layerMask) => Linecast(from, to, out _, layerMask);

    internal static JitterBody CreateBody(MotionType motion)
    {
        // The regular solver takes the contacts in an order that differs from run to run, so that a car that rams a
        // rock may come out of it one way or another; the same steps should give the same game.
        world ??= new Jitter2.World
        {
            AllowDeactivation = false,
            BroadPhaseFilter = new PairFilter(),
            SolveMode = Jitter2.SolveMode.Deterministic,
        };
        var body = world.CreateRigidBody();
        // With the library's gravity, damping and friction off, a body's speed changes only
        // through contacts and what other code applies to it.
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.Friction = 0;
        body.MotionType = motion;
        if (motion == MotionType.Static)
        {
            // Nothing falls asleep by itself here, and each step would measure every triangle that is awake.
            world.ForceSleepIsland(body.Island);
        }

        return body;
    }

    internal static void Add(Collider collider)
    {
        AttachLater(collider);
        if (collider is ConvexCollider convex)
        {
            Convexes.Add(convex);
        }
    }

    internal static void Remove(Collider collider)
    {
        // Taking it out of the queue as well keeps a collider disabled before its first step from
        // being attached afterwards.
        collider.Detach();
        Unattached.Remove(collider);
        if (collider is ConvexCollider convex)
        {
            Convexes.Remove(convex);
        }
    }

    /// <summary>Attaching waits for the next step or ray, by when whoever moves the collider has posed it.</summary>
    internal static void AttachLater(Collider collider)
    {
        // May be called repeatedly before a step; the collider is queued once.
        if (collider.IsActiveAndEnabled && !Unattached.Contains(collider))
        {
            Unattached.Add(collider);
        }
    }

    internal static void Claim(RigidBodyShape[] shapes, Collider? owner)
    {
        foreach (var shape in shapes)
        {
            if (owner is null)
            {
                OwnersByShapeId.Remove(shape.ShapeId);
            }
            else
            {
                OwnersByShapeId[shape.ShapeId] = owner;
            }
        }
    }

    internal static void Step(float step)
    {
        // Catches convex colliders that were moved or scaled relative to their body, or to the
        // world if they have none. Mesh colliders are not checked, so moving one does not reattach
        // it here.
        foreach (var collider in Convexes)
        {
            if (!collider.IsTrigger && collider.HasShifted)
            {
                AttachLater(collider);
            }
        }

        AttachWaiting();
        if (Bodies.Count > 0)
        {
            foreach (var body in Bodies)
            {
                body.BeforeStep(step);
            }

            world!.Step(step, multiThread: false);
            // Starts only after the solver is done, since contacts and poses are its results.
            foreach (var body in Bodies)
            {
                body.AfterStep();
                FindCollisions(body);
            }

            FindTriggerOverlaps();
        }

        // Runs even without bodies, so that pairs from the step before still get their exit.
        contacts.Deliver();
    }

    internal static void Reset()
    {
        world?.Dispose();
        world = null;
        // A fresh tracker forgets the old pairs, so no exits are sent for them. The next
        // CreateBody builds a new world.
        contacts = new ContactTracker();
    }

    internal static Collider OwnerOf(IDynamicTreeProxy shape) => OwnersByShapeId[((Shape)shape).ShapeId];

    private static void AttachWaiting()
    {
        // ForEach throws if the list changes meanwhile, so Attach must not queue colliders.
        Unattached.ForEach(static collider => collider.Attach());
        Unattached.Clear();
    }

    private static void FindCollisions(RigidBody body)
    {
        // A contact between two bodies turns up under both; Touch keeps one.
        foreach (var contact in body.Native!.Contacts)
        {
            var key = contact.Handle.Data.Key;
            if (OwnersByShapeId.TryGetValue(key.Key1, out var a) && OwnersByShapeId.TryGetValue(key.Key2, out var b))
            {
                contacts.Touch(a, b);
            }
        }
    }

    private static void FindTriggerOverlaps()
    {
        foreach (var visitor in Convexes)
        {
            // Only colliders with a body can set off a trigger; scenery standing in one is
            // ignored.
            if (visitor.Body is null)
            {
                continue;
            }

            var bounds = visitor.Bounds;
            foreach (var trigger in Convexes)
            {
                // Comparing bodies rules out the visitor itself and other colliders of its body.
                // The cheap box test comes before the exact one.
                if (trigger.IsTrigger && trigger.Body != visitor.Body
                    && trigger.Bounds.Overlaps(bounds) && trigger.Overlaps(visitor))
                {
                    contacts.Touch(trigger, visitor);
                }
            }
        }
    }
}
