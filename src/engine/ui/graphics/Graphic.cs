namespace Skidova.Engine.Ui;

/// <summary>Something that occupies a rectangle of a surface: it is drawn there, and may take hits there.</summary>
public abstract class Graphic : UiComponent
{
    private static readonly List<Graphic> Fading = [];

    private (Color From, Color To, float Duration, float Elapsed) fade;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; this is how a control shows its state without touching the colour.</summary>
    public Color Tint { get; private set; } = Color.White;

    public Color DrawnColor => Color * Tint;

    /// <summary>When false, fingers pass through it.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Changes the tint over a span of real time, or at once.</summary>
    public void FadeTint(Color tint, float seconds = 0)
    {
        Fading.Remove(this);
        if (seconds <= 0)
        {
            Tint = tint;
            return;
        }

        fade = (Tint, tint, seconds, 0);
        Fading.Add(this);
    }

    internal static void AdvanceFades()
    {
        for (var i = Fading.Count - 1; i >= 0; i--)
        {
            ref var fade = ref Fading[i].fade;
            fade.Elapsed += Time.UnscaledDelta;
            Fading[i].Tint = Color.Lerp(fade.From, fade.To, Math.Min(1, fade.Elapsed / fade.Duration));
            if (fade.Elapsed >= fade.Duration)
            {
                Fading.RemoveAt(i);
            }
        }
    }

    /// <summary>Called for each drawn frame, and never in a headless client.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }
}
