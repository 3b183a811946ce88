using System.Diagnostics;

namespace Skidova.Engine;

/// <summary>The engine without a window, on the real clock or on one that its owner advances.</summary>
public sealed class HeadlessHost(string dataFolder) : EngineHost(dataFolder, headless: true)
{
    private const float FrameLength = 0.02f;

    /// <summary>The frame rate on the real clock.</summary>
    public int FrameRate { get; set; } = 50;

    /// <summary>Runs the frames of a span of game time, as fast as they go.</summary>
    public void Advance(float seconds)
    {
        for (var frames = (int)MathF.Ceiling((seconds / FrameLength) - 0.001f); frames > 0; frames--)
        {
            Frame(FrameLength);
        }
    }

    /// <summary>Advances until the condition holds; false when it does not within a span of game time.</summary>
    public bool AdvanceUntil(Func<bool> condition, float seconds = 60)
    {
        for (var left = seconds; !condition(); left -= FrameLength)
        {
            if (left <= 0)
            {
                return false;
            }

            Frame(FrameLength);
        }

        return true;
    }

    /// <summary>Runs on the real clock until the condition holds; false at the time-out or at a quit.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 60)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (Application.QuitRequested || watch.Elapsed.TotalSeconds > timeoutSeconds)
            {
                return false;
            }

            WaitForNextFrame(FrameRate);
            Frame();
        }

        return true;
    }
}
