namespace Skidova.Engine;

/// <summary>The clocks of the frame loop, in seconds.</summary>
public static class Time
{
    public const float DefaultFixedStep = 0.02f;

    // After a stall the game slows down instead of running ever more steps to catch up.
    private const float LongestFrame = 1f / 3;

    private static double frameTime;
    private static double stepTime;
    private static float frameDelta;
    private static bool inFixedStep;
    private static Func<double> realClock = static () => 0;

    /// <summary>Scaled game time; inside a fixed step, that step's.</summary>
    public static float Now => (float)(inFixedStep ? stepTime : frameTime);

    /// <summary>Scaled length of this frame; inside a fixed step, of that step.</summary>
    public static float Delta => inFixedStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since start-up, which also passes within a frame and ignores the scale.</summary>
    public static float Real => (float)realClock();

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float FixedStep
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = DefaultFixedStep;

    /// <summary>How far this frame lies past the latest fixed step, from 0 to 1.</summary>
    public static float StepFraction => inFixedStep ? 1 : Mathx.Clamp01((float)(frameTime - stepTime) / FixedStep);

    internal static void Reset(Func<double> clock)
    {
        realClock = clock;
        (frameTime, stepTime, frameDelta, inFixedStep) = (0, 0, 0, false);
        (UnscaledDelta, FrameCount, Scale, FixedStep) = (0, 0, 1, DefaultFixedStep);
    }

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = elapsed;
        frameDelta = Math.Min(elapsed, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise returns to the frame's own time.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = stepTime + FixedStep <= frameTime + 1e-6;
        stepTime += inFixedStep ? FixedStep : 0;
        return inFixedStep;
    }
}
