/*
 * Counts frames and, each time the summed delta exceeds the interval, writes one frame rate and
 * one ping into ring buffers. The averages and the median read only the slots filled so far.
 */
namespace Skidova.Game.Match;

/// <summary>Samples the frame rate and the ping at an interval, and keeps the latest samples.</summary>
public sealed class FpsCalculator(IFightConnection fightConnection, int bufferSize, float updateInterval)
{
    private readonly float[] frameRates = new float[bufferSize];
    private readonly float[] pings = new float[bufferSize];
    private float timeSinceSample;
    private float lastTime = Time.Real;
    private int frames;
    private int samplesTaken;

    public float AverageFps => Average(FilterValues(frameRates));
    public float AveragePing => Average(FilterValues(pings));

    public float MedianFps
    {
        get
        {
            // This is a copy, so sorting leaves the ring's order alone. Sorted samples 30, 40, 50,
            // 60 give 45; with an odd count both indexes meet in the middle.
            var samples = FilterValues(frameRates);
            Array.Sort(samples);
            return samples.Length < 3 ? 0 : (samples[(samples.Length - 1) / 2] + samples[samples.Length / 2]) / 2;
        }
    }

    public void Update(float deltaTime)
    {
        timeSinceSample += deltaTime;
        frames++;
        if (timeSinceSample > updateInterval)
        {
            timeSinceSample = 0;
            UpdateValues();
        }
    }

    private static float Average(float[] samples) => samples.Length < 2 ? 0 : samples.Average();

    private float[] FilterValues(float[] buffer) => buffer[..Math.Min(buffer.Length, samplesTaken)];

    private void UpdateValues()
    {
        // With 60 slots, the 61st sample overwrites slot 0, the oldest.
        var slot = samplesTaken++ % frameRates.Length;
        var now = Time.Real;
        frameRates[slot] = frames / (now - lastTime);
        pings[slot] = fightConnection.PingMs;
        lastTime = now;
        frames = 0;
    }
}
