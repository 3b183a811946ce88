namespace Skidova.Engine;

/// <summary>A component that draws unlit quads, all of which share one batch: particles and lines.</summary>
public abstract class SpriteSource : Component
{
    /// <summary>Additive sprites brighten what is behind them; the others cover it.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>Sorts it as if it were this many metres nearer, to order the layers of one effect.</summary>
    public float SortingBias { get; init; }

    public abstract void Draw(SpriteBatch batch);

    protected override void OnEnabled() => Stage.SpriteSources.Add(this);

    protected override void OnDisabled() => Stage.SpriteSources.Remove(this);
}
