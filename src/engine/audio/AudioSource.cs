namespace Skidova.Engine;

/// <summary>Plays one clip at a time. It keeps its own time, so it behaves alike with and without a speaker.</summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.7f;

    private static readonly List<AudioSource> Sounding = [];

    /// <summary>The sources that are playing, for the sound output.</summary>
    public static IReadOnlyList<AudioSource> Playing => Sounding;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }

            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>0 sounds the same everywhere, 1 comes from the object's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the sound is at its loudest.</summary>
    public float MinDistance { get; set; } = 12;

    /// <summary>Beyond this distance it is silent.</summary>
    public float MaxDistance { get; set; } = 150;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Counts the starts, so that the output can tell a restart.</summary>
    public int Take { get; private set; }

    /// <summary>Plays the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            (IsPlaying, Position) = (true, 0);
            Take++;
            Sounding.Add(this);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Sounding.Remove(this);
        }
    }

    /// <summary>How loud the source is in the listener's left (x) and right (y) ear.</summary>
    public Vector2 Loudness()
    {
        var flat = new Vector2(Mute ? 0 : Volume);
        if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
        {
            return flat;
        }

        var offset = Transform.Position - listener.Transform.Position;
        var distance = MathF.Max(offset.Length(), MathF.Max(MinDistance, 0.01f));
        var nearness = Math.Clamp((MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, 0.01f), 0, 1);
        var pan = Vector3.Dot(offset, listener.Transform.Right) / distance * WidestPan;
        var placed = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * nearness * nearness;
        return flat * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is not { } clip)
        {
            return;
        }

        Position += Time.UnscaledDelta * MathF.Abs(Pitch);
        if (Loop && clip.Length > 0)
        {
            Position %= clip.Length;
        }
        else if (Position >= clip.Length)
        {
            Stop();
        }
    }

    protected override void OnDisabled() => Stop();
}
