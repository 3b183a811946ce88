namespace Skidova.Art;

/// <summary>
/// Mixes notes and noises into a clip. Each of them starts and ends in silence, and in a loop whatever runs past the
/// end goes on at the start, so nothing can click. Times are in seconds and frequencies in hertz.
/// </summary>
internal sealed class Track
{
    private const int Rate = AudioClip.SampleRate;
    private const float Peak = 0.85f;
    private const float FadeOutSeconds = 0.03f;

    private readonly float[] samples;
    private readonly bool loops;

    // Seeded, so that a clip is the same in every run.
    private readonly Random random;

    private Track(float[] samples, bool loops, int seed)
    {
        this.samples = samples;
        this.loops = loops;
        random = new Random(seed);
    }

    public float Length => (float)samples.Length / Rate;

    public static void RegisterOnce(string name, float length, Action<Track> compose) =>
        Register(name, length, loops: false, compose);

    public static void RegisterLoop(string name, float length, Action<Track> compose) =>
        Register(name, length, loops: true, compose);

    /// <summary>The frequency of a note by its number: 60 is middle C, 69 the A above it.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A random number from -1 to 1.</summary>
    public float Wobble() => 2 * random.NextSingle() - 1;

    /// <summary>A tone that glides from one frequency to another.</summary>
    public Track Sweep(Voice voice, float start, float length, float from, float to, float gain)
    {
        var count = (int)(length * Rate);
        var step = Math.Tau * from / Rate;
        var glide = Math.Pow(to / from, 1.0 / count);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var level = Envelope(i, count, voice.Attack, voice.Decay);
            var bend = voice.Brightness * level * Math.Sin(phase * voice.Ratio);
            Add(start, i, gain * level * (float)Math.Sin(phase + bend));
            phase += step;
            step *= glide;
        }

        return this;
    }

    public Track Tone(Voice voice, float start, float length, float frequency, float gain) =>
        Sweep(voice, start, length, frequency, frequency, gain);

    /// <summary>Notes one after another; with no gap, a chord.</summary>
    public Track Notes(Voice voice, float start, float gap, float length, float gain, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Tone(voice, start + i * gap, length, Hertz(notes[i]), gain);
        }

        return this;
    }

    /// <summary>A sudden noise below a gliding frequency: shots, blasts, dust.</summary>
    public Track Burst(float start, float length, float from, float to, float gain) =>
        Noise(start, length, from, to, gain, attack: 0.002f, decay: 4, band: false);

    /// <summary>A sudden noise round one frequency: cymbals, sparks, crackle.</summary>
    public Track Tick(float start, float length, float frequency, float gain) =>
        Noise(start, length, frequency, frequency, gain, attack: 0.002f, decay: 4, band: true);

    /// <summary>A noise round a gliding frequency that swells and fades: rushing air.</summary>
    public Track Whoosh(float start, float length, float from, float to, float gain) =>
        Noise(start, length, from, to, gain, attack: length * 0.4f, decay: 1, band: true);

    /// <summary>A rumble below a frequency throughout a loop, made of overlapping gusts.</summary>
    public Track Rush(float frequency, float gain, int gusts = 8)
    {
        var gap = Length / gusts;
        return Repeat(gusts, at =>
            Noise(at, 3 * gap, frequency * (1 + 0.3f * Wobble()), frequency, gain, attack: gap, decay: 1, band: false));
    }

    /// <summary>A steady sine throughout a loop, tuned so that it fits a whole number of times.</summary>
    public Track Drone(float frequency, float gain)
    {
        var step = Math.Tau * Math.Round(frequency * Length) / samples.Length;
        var phase = Math.PI * Wobble();
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += gain * (float)Math.Sin(phase + i * step);
        }

        return this;
    }

    /// <summary>Plays something at even steps through the clip.</summary>
    public Track Repeat(int times, Action<float> playAt)
    {
        for (var i = 0; i < times; i++)
        {
            playAt(i * Length / times);
        }

        return this;
    }

    /// <summary>Plays something at random times between two.</summary>
    public Track Scatter(int times, float from, float to, Action<float> playAt) =>
        Repeat(times, _ => playAt(float.Lerp(from, to, random.NextSingle())));

    /// <summary>Repeats what is mixed so far three times, each one fainter.</summary>
    public Track Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var level = MathF.Pow(gain, repeat);
            for (var i = 0; i < dry.Length; i++)
            {
                Add(repeat * delay, i, level * dry[i]);
            }
        }

        return this;
    }

    /// <summary>Squashes the peaks of what is mixed so far, which makes it denser and rougher.</summary>
    public Track Overdrive(float amount)
    {
        var scale = amount / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(scale * samples[i]);
        }

        return this;
    }

    private static void Register(string name, float length, bool loops, Action<Track> compose) =>
        Resources.Register($"sounds/{name}", () => new AudioClip(name, length, samples =>
        {
            var track = new Track(samples, loops, seed: name.Sum(letter => letter));
            compose(track);
            track.Master();
        }));

    private static float Envelope(int index, int count, float attack, int decay)
    {
        var rise = MathF.Min(attack * Rate, count / 2f);
        if (index < rise)
        {
            return index / rise;
        }

        var left = (count - index) / (count - rise);
        var level = left;
        for (var power = 1; power < decay; power++)
        {
            level *= left;
        }

        return level;
    }

    /// <summary>White noise through a state-variable filter, which is stable up to about 7 kHz.</summary>
    private Track Noise(float start, float length, float from, float to, float gain, float attack, int decay, bool band)
    {
        var count = (int)(length * Rate);
        var tuning = MathF.Tau * from / Rate;
        var glide = MathF.Pow(to / from, 1f / count);
        var (low, middle) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            low += tuning * middle;
            middle += tuning * (Wobble() - low - middle);

            // A lower band lets less of the noise through. The root evens that out.
            var filtered = (band ? middle : low) / MathF.Sqrt(tuning);
            Add(start, i, gain * Envelope(i, count, attack, decay) * filtered);
            tuning *= glide;
        }

        return this;
    }

    private void Add(float start, int offset, float sample)
    {
        var index = (int)(start * Rate) + offset;
        if (loops || index < samples.Length)
        {
            samples[index % samples.Length] += sample;
        }
    }

    /// <summary>Brings every clip to one peak, so that the volumes in the sounds config alone make the mix.</summary>
    private void Master()
    {
        var offset = loops ? samples.Average() : 0;
        var scale = Peak / samples.Max(sample => MathF.Abs(sample - offset));
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (FadeOutSeconds * Rate));
            samples[i] = (samples[i] - offset) * scale * fade;
        }
    }
}
