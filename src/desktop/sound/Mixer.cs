namespace Skidova.Desktop;

/// <summary>
/// Sums the playing audio sources into stereo samples. <see cref="Follow"/> runs on the main thread and
/// <see cref="Mix"/> on the sound device's, so a slow frame does not make the sound stutter.
/// </summary>
public sealed class Mixer
{
    // Loudness moves by at most this much a sample (all the way in 5 ms), so that nothing clicks.
    private const float Slew = 200f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly Dictionary<(AudioSource Source, int Take), Voice> voices = [];
    private readonly Dictionary<AudioClip, Task<float[]>> synthesis = [];

    public void Follow(IReadOnlyList<AudioSource> playing, bool silent)
    {
        lock (gate)
        {
            foreach (var (key, voice) in voices)
            {
                // The device lags a little behind the source's own clock: a sound that ran out is heard to its end.
                var ranOut = key.Source.Take == key.Take && key.Source.Position >= key.Source.Clip?.Length;
                voice.Target = ranOut && !silent ? voice.Target : Vector2.Zero;
                if ((!key.Source.IsPlaying || key.Source.Take != key.Take) && voice.Gain == Vector2.Zero)
                {
                    voices.Remove(key);
                }
            }

            for (var i = 0; i < playing.Count; i++)
            {
                var source = playing[i];
                if ((voices.GetValueOrDefault((source, source.Take)) ?? StartVoice(source)) is { } voice)
                {
                    voice.Target = silent ? Vector2.Zero : source.Loudness();
                    (voice.Pitch, voice.Loop) = (MathF.Abs(source.Pitch), source.Loop);
                }
            }
        }
    }

    /// <param name="frames">Left and right samples.</param>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices.Values)
            {
                voice.AddTo(frames);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    /// <summary>Leaves ordinary levels alone and rounds off the peaks of a loud battle.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.7f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private Voice? StartVoice(AudioSource source)
    {
        var clip = source.Clip!;
        if (!synthesis.TryGetValue(clip, out var samples))
        {
            synthesis[clip] = samples = Synthesize(clip);
        }

        if (!samples.IsCompleted)
        {
            return null;
        }

        var gain = source.Loop ? Vector2.Zero : source.Loudness();
        return voices[(source, source.Take)] = new Voice(samples.Result) { Gain = gain };
    }

    private static Task<float[]> Synthesize(AudioClip clip) => Task.Run(() =>
    {
        float[] samples = [];
        EngineConsole.Guard(() => samples = clip.Samples);
        return samples;
    });

    private sealed class Voice(float[] samples)
    {
        private double cursor;

        public Vector2 Gain { get; set; }

        public Vector2 Target { get; set; }

        public float Pitch { get; set; }

        public bool Loop { get; set; }

        public void AddTo(Span<Vector2> frames)
        {
            foreach (ref var frame in frames)
            {
                if (cursor >= samples.Length)
                {
                    if (!Loop || samples.Length == 0)
                    {
                        Gain = Vector2.Zero;
                        return;
                    }

                    cursor %= samples.Length;
                }

                var index = (int)cursor;
                var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
                Gain += Vector2.Clamp(Target - Gain, new Vector2(-Slew), new Vector2(Slew));
                frame += Gain * float.Lerp(samples[index], next, (float)(cursor - index));
                cursor += Pitch;
            }
        }
    }
}
