using System.Runtime.InteropServices;

namespace Skidova.Engine.Ui;

/// <summary>Particles inside the interface: they start in the rectangle, fly, shrink and fade.</summary>
public sealed class UiParticles : Graphic
{
    private const int MostParticles = 512;

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;

    public UiParticles() => TakesHits = false;

    public Sprite Sprite { get; set; } = Shapes.Spark;

    public bool Additive { get; set; } = true;

    public bool PlayWhenEnabled { get; set; }

    /// <summary>How many appear at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 24;

    /// <summary>How many appear each second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds until emission stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Lifetime { get; set; } = 0.9f;

    public float StartSize { get; set; } = 36;

    public float Speed { get; set; } = 320;

    /// <summary>The width in degrees of the fan, around straight up, in which they set off.</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Gravity { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, which an effect may steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        (elapsed, owed, IsEmitting) = (0, 0, Rate > 0);
        Emit(Burst);
    }

    /// <summary>Stops emitting; those in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var rect = RectTransform.Rect;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(-Spread, Spread) / 2));
            particles.Add(new Particle
            {
                Position = rect.Min + rect.Size * new Vector2(Between(0, 1), Between(0, 1)),
                Velocity = new Vector2(sin, cos) * Speed * Between(0.4f, 1),
                Size = Between(0.5f, 1),
                Lifetime = Lifetime * Between(0.7f, 1),
            });
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref Particles[i];
            particle.Age += delta;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime)
            {
                particles.RemoveAt(i);
            }
        }

        if (IsEmitting)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            elapsed += delta;
            IsEmitting = elapsed < Duration;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Additive = Additive;
        var (place, color) = (painter.Matrix, DrawnColor);
        var rect = new Rect(-StartSize / 2, -StartSize / 2, StartSize, StartSize);
        foreach (var particle in Particles)
        {
            // Scaled by the matrix, so that all sizes share one raster.
            var spent = particle.Age / particle.Lifetime;
            var scale = Matrix3x2.CreateScale(particle.Size * (1 - spent / 2));
            painter.Matrix = scale with { Translation = particle.Position } * place;
            painter.Picture(Sprite, rect, color with { A = color.A * (1 - spent * spent) });
        }
    }

    private static float Between(float low, float high) => float.Lerp(low, high, Random.Shared.NextSingle());

    /// <summary>One particle, in the space of its rectangle. Its size is a share of the start size.</summary>
    public struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
