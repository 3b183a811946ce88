/*
 * Keeps a list of live particles, which OnLateFrame moves and tops up and Draw turns into quads of
 * a shared batch. Play, Stop and Clear walk the object tree through Visit, so that one call
 * reaches the systems below. Emission follows clock, which starts at minus the delay, while
 * afterglow keeps the system playing until the last particles can have died. Each frame moves
 * before it emits, so a new particle first ages in the next frame.
 */
using System.Runtime.InteropServices;

namespace Skidova.Engine;

/// <summary>
/// Emits, moves and draws particles of one style, scaled with its object. An effect is a tree of these, played and
/// stopped through its root. Without a window it only keeps time.
/// </summary>
public sealed class ParticleSystem : SpriteSource
{
    // A longer move within one frame is a teleport, along which nothing is strewn.
    private const float LongestStride = 20;

    private readonly List<Particle> particles = [];
    private float clock;
    private float nextBurst;
    /// <summary>
    /// The fraction of a particle carried between frames, so that low rates still emit: 0.16 a
    /// frame yields the first particle in the seventh frame.
    /// </summary>
    private float owed;
    private float afterglow;
    /// <summary>
    /// Null after each start, so that the way travelled while not emitting strews nothing.
    /// </summary>
    private Vector3? lastOrigin;

    /// <summary>
    /// Additive and StartSize are copied, so assigning another Style later leaves both as they
    /// were.
    /// </summary>
    public ParticleSystem(ParticleStyle style) => (Style, Additive, StartSize) = (style, style.Additive, style.Size);

    public ParticleStyle Style { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public Between StartSize { get; set; }

    /// <summary>Above 0, each particle is a beam this long along the axis, as wide as its size.</summary>
    public float Length { get; set; }

    /// <summary>Multiplies the colours of the style, for team colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the rates of the style.</summary>
    public float Intensity { get; set; } = 1;

    public float SimulationSpeed { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits, and until the last particle can have died.</summary>
    public bool IsPlaying => IsEmitting || afterglow > 0;

    public int ParticleCount => particles.Count;

    /// <summary>
    /// A view of the list's own storage: writes change the live particles, and it must not be kept
    /// while particles are added or removed.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts to emit, unless it already does.</summary>
    public void Play(bool withChildren = true) => Visit(Object, withChildren, static system => system.StartEmitting());

    /// <summary>Stops emitting; live particles finish their lives, unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        Visit(Object, withChildren, static system => system.IsEmitting = false);
        if (clear)
        {
            Clear(withChildren);
        }
    }

    public void Clear(bool withChildren = true) => Visit(Object, withChildren, static system =>
    {
        system.particles.Clear();
        // Otherwise IsPlaying would stay true with nothing left to show.
        system.afterglow = 0;
    });

    public override void Draw(SpriteBatch batch)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var frame = Transform.DrawMatrix;
        var scale = ScaleOf(frame);
        var axis = Vector3.TransformNormal(Style.Direction, frame);
        var (right, up) = Style.IsFlat ? Basis(axis) : (batch.Right, batch.Up);
        foreach (ref readonly var particle in Particles)
        {
            var left = 1 - particle.Age / particle.Lifetime;
            // Squaring what is left of life puts most of the growth early: with Growth 3, the
            // factor at half life is already 2.5.
            var radius = particle.Size * scale * float.Lerp(Style.Growth, 1, left * left) / 2;
            var color = SpriteBatch.Blend(Style.ColorAt(1 - left) * Tint, Additive);
            var center = Style.IsLocal ? Vector3.Transform(particle.Position, frame) : particle.Position;
            var velocity = Style.IsLocal ? Vector3.TransformNormal(particle.Velocity, frame) : particle.Velocity;
            if (Length > 0)
            {
                var width = batch.Across(center, axis) * radius;
                // The axis is normalized, so the object's scale widens the beam but does not
                // lengthen it.
                var tip = center + axis.Normalized * Length;
                batch.AddRibbon(Style.Shape, new(center, width, color), new(tip, width, color));
            }
            else if (Style.Stretch > 0 && velocity.LengthSquared() > 1e-6f)
            {
                // Half the drawn path, capped by age so that a young spark does not reach back
                // past its birth. Centring the sprite this far back keeps its front at the
                // particle.
                var tail = velocity * MathF.Min(Style.Stretch, particle.Age) / 2;
                var along = tail + Vector3.Normalize(velocity) * radius;
                batch.AddSprite(Style.Shape, center - tail, along, batch.Across(center, velocity) * radius, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                var (across, upward) = (right * cos + up * sin, up * cos - right * sin);
                batch.AddSprite(Style.Shape, center, across * radius, upward * radius, color);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            StartEmitting();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(withChildren: false, clear: true);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var step = Time.Delta * SimulationSpeed;
        afterglow -= step;
        Move(step);
        if (IsEmitting)
        {
            RunEmitter(step);
        }
        else if (afterglow <= 0)
        {
            // From the next frame on IsPlaying is false and nothing moves, so any leftover would
            // hang frozen in view.
            particles.Clear();
        }
    }

    /// <summary>
    /// Measures the X axis only, so particle sizes assume an object scaled evenly.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 frame) => new Vector3(frame.M11, frame.M12, frame.M13).Length();

    private static (Vector3, Vector3) Basis(Vector3 axis)
    {
        axis = Vector3.Normalize(axis);
        // Near the vertical, a cross product with Y would shrink towards zero and have no usable
        // direction, so Z takes its place.
        var first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));
        return (first, Vector3.Cross(axis, first));
    }

    private void Visit(SceneObject root, bool withChildren, Action<ParticleSystem> action)
    {
        // An object without a system is passed over, but its children are still visited.
        if ((root == Object ? this : root.Get<ParticleSystem>()) is { } system)
        {
            action(system);
        }

        for (var i = 0; withChildren && i < root.Transform.Children.Count; i++)
        {
            Visit(root.Transform.Children[i].Object, withChildren, action);
        }
    }

    private void StartEmitting()
    {
        if (!IsEmitting)
        {
            (IsEmitting, clock, nextBurst, owed, lastOrigin) = (true, -Style.Delay, 0, 0, null);
        }
    }

    private void Move(float step)
    {
        // Exponential decay makes the loss independent of frame length: two half steps keep the
        // same share of speed as one whole step.
        var kept = MathF.Exp(-Style.Drag * step);
        var alive = 0;
        var all = Particles;
        foreach (ref var particle in all)
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * Style.Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (particle.Age < particle.Lifetime)
            {
                // Survivors slide down over the dead in their old order. The write position never
                // passes the one being read, so no unread particle is lost.
                all[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private void RunEmitter(float step)
    {
        clock += step;
        if (clock < 0)
        {
            return;
        }

        // Renewed in each emitting frame, so that after the last one it counts down the longest
        // possible lifetime.
        afterglow = Style.Lifetime.Max;
        // Even if this ends emission, the rest of the method still runs, so a duration shorter
        // than one frame gets its burst.
        IsEmitting = Style.Loop || clock < Style.Duration;
        if (!Stage.IsWatched)
        {
            return;
        }

        if (clock >= nextBurst)
        {
            // Advancing from the planned time, not from the clock, keeps rounds from drifting;
            // without looping, infinity allows just one burst for each start.
            nextBurst = Style.Loop ? nextBurst + Style.Duration : float.PositiveInfinity;
            Spawn(Style.Burst, Vector3.Zero);
        }

        var origin = Transform.DrawPosition;
        var stride = lastOrigin is { } last && Vector3.Distance(last, origin) < LongestStride ? origin - last : default;
        lastOrigin = origin;
        owed += (Style.Rate * step + Style.RateOverDistance * stride.Length()) * Intensity;
        Spawn((int)owed, stride);
        // The whole part is dropped even if the particle limit kept Spawn from making them all, so
        // no backlog bursts out later.
        owed %= 1;
    }

    /// <summary>Strews new particles along the way that the emitter has just come.</summary>
    private void Spawn(int count, Vector3 stride)
    {
        count = Math.Min(count, Style.MaxParticles - particles.Count);
        if (count <= 0 || !Stage.IsWatched)
        {
            return;
        }

        var frame = Transform.DrawMatrix;
        var axis = Vector3.Normalize(Style.Direction);
        var (first, second) = Basis(axis);
        var widest = MathF.Cos(float.DegreesToRadians(Style.Spread));
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Random.Shared.NextSingle() * MathF.Tau);
            var outward = first * cos + second * sin;
            // Picking the cosine evenly spreads directions evenly over the cap, where picking the
            // angle would crowd them round the axis. A spread of 180 gives -1 to 1, the whole
            // sphere.
            var forward = Style.FromRing ? widest : new Between(widest, 1).Pick();
            var direction = axis * forward + outward * MathF.Sqrt(MathF.Max(0, 1 - forward * forward));
            var position = (Style.FromRing ? outward : direction * Random.Shared.NextSingle()) * Style.Radius;
            var velocity = direction * Style.Speed.Pick();
            if (!Style.IsLocal)
            {
                // Fills the gap since the last frame: four particles start 0, 1/4, 1/2 and 3/4 of
                // the stride behind the emitter.
                position = Vector3.Transform(position, frame) - stride * i / count;
                velocity = Vector3.TransformNormal(velocity, frame);
            }

            var angle = Style.Spin == default ? 0 : Random.Shared.NextSingle() * 360;
            // Draw divides by the lifetime, so it must stay above zero.
            var lifetime = MathF.Max(Style.Lifetime.Pick(), 0.001f);
            particles.Add(new Particle(position, velocity, StartSize.Pick(), lifetime, angle, Style.Spin.Pick()));
        }
    }
}
