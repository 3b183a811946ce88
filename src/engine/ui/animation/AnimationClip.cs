namespace Skidova.Engine.Ui;

/// <summary>A short named animation: curves over the clip's duration, each of which sets one value.</summary>
/// <example><c>new AnimationClip("appear", 0.3f).Animate(v => group.Alpha = v, (0, 0), (1, 1))</c></example>
public sealed class AnimationClip(string name, float duration)
{
    private readonly List<(Curve Curve, Action<float> Apply)> tracks = [];

    public string Name => name;

    public float Duration => duration;

    public bool Loop { get; init; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    /// <summary>Adds a track whose curve runs from time 0 to 1.</summary>
    public AnimationClip Animate(Action<float> apply, Curve curve)
    {
        tracks.Add((curve, apply));
        return this;
    }

    /// <summary>Adds a track that runs straight from key to key; their times rise from 0 to 1.</summary>
    public AnimationClip Animate(Action<float> apply, params (float Time, float Value)[] keys) =>
        Animate(apply, Curve.Linear(keys));

    internal void Sample(float progress)
    {
        foreach (var (curve, apply) in tracks)
        {
            apply(curve.Evaluate(progress));
        }
    }
}
