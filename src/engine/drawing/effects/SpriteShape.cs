namespace Skidova.Engine;

/// <summary>The pictures that particles and lines are drawn with.</summary>
public enum SpriteShape
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A faceted ball, for smoke, dust and fire.</summary>
    Puff,

    /// <summary>A hard dot; stretched, a spark.</summary>
    Dot,

    /// <summary>A shock wave.</summary>
    Ring,

    /// <summary>A splinter of debris.</summary>
    Shard,

    /// <summary>A spiky flash.</summary>
    Star,

    /// <summary>A plus sign, for repairs.</summary>
    Cross,

    /// <summary>An arrowhead that points up.</summary>
    Chevron,

    /// <summary>A stroke of lightning.</summary>
    Bolt,

    Square,
}
