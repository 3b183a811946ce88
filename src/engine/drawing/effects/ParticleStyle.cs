namespace Skidova.Engine;

/// <summary>The recipe of a <see cref="ParticleSystem"/>, in metres, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    public SpriteShape Shape { get; init; } = SpriteShape.Glow;

    public bool Additive { get; init; } = true;

    /// <summary>The time between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long it emits, or the length of one round when it loops.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loop { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter travels.</summary>
    public float RateOverDistance { get; init; }

    public int MaxParticles { get; init; } = 128;

    public Between Lifetime { get; init; } = 0.5f;

    public Between Speed { get; init; }

    /// <summary>The axis of emission, in the object's frame.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>The greatest angle from the axis: 0 is a jet, 180 every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles start within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>They start on a circle round the axis, and fly outward at exactly the spread angle.</summary>
    public bool FromRing { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The diameter at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws each particle as long as the way that it flies in this time: sparks and tracers.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies across the axis instead of facing the camera: shock waves on the ground.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Colours spread evenly over a particle's life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.5f;

    internal Color ColorAt(float share)
    {
        var place = share * (Colors.Length - 1);
        var index = (int)place;
        var color = Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
        return share > 1 - Fade ? color with { A = color.A * (1 - share) / Fade } : color;
    }
}
