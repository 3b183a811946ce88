using System.Diagnostics;

namespace Skidova.Engine;

/// <summary>What the set-up of a <see cref="GalleryEntry"/> may ask of the gallery.</summary>
public static class Gallery
{
    private const int FrameRate = 50;

    /// <summary>The language asked for on the command line: "en" or "ru".</summary>
    public static string Language { get; private set; } = "en";

    public static EngineHost Host { get; private set; } = null!;

    public static void Open(EngineHost host, string language) => (Host, Language) = (host, language);

    /// <summary>Runs the frames of a span of game time, as fast as they go.</summary>
    public static void Advance(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds * FrameRate); frames > 0; frames--)
        {
            Host.Frame(1f / FrameRate);
        }
    }

    /// <summary>Runs frames on the real clock until the condition holds.</summary>
    public static void WaitUntil(Func<bool> condition, double timeoutSeconds = 60)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Host.Frame())
        {
            if (watch.Elapsed.TotalSeconds > timeoutSeconds)
            {
                throw new TimeoutException($"The picture was not ready after {timeoutSeconds} s.");
            }

            Host.WaitForNextFrame(FrameRate);
        }
    }
}
