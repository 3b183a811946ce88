namespace Skidova.Engine;

/// <summary>A mono sound. It is synthesized when first heard, so a client without sound never pays for it.</summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesize">Fills a silent buffer with samples from -1 to 1. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(length * SampleRate)];
        synthesize(buffer);
        return buffer;
    });

    public string Name { get; } = name;

    public float Length { get; } = length;

    public float[] Samples => samples.Value;
}
