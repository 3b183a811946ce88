namespace Skidova.Desktop;

/// <summary>How a <see cref="WindowHost"/> opens.</summary>
public sealed record WindowOptions
{
    /// <summary>The same picture on every machine, shown as fast as it can be drawn.</summary>
    public static WindowOptions ForMeasuring =>
        new() { Size = WindowSize.Standard, Multisampling = false, VerticalSync = false };

    /// <summary>Null for a size that suits the monitor.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Smooth edges cost little on a graphics card, but nearly half the frame rate without one.</summary>
    public bool Multisampling { get; init; } = HasGraphicsCard;

    public bool VerticalSync { get; init; } = HasGraphicsCard;

    public bool Sound { get; init; } = true;

    private static bool HasGraphicsCard =>
        !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "0"
            && (Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl")));
}
