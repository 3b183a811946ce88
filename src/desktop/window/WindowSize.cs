/*
 * Holds a window's width and height, with the limits that the command line option accepts. The
 * option's parser passes its text to Parse and turns a null into an error message, which prints
 * sizes through ToString in the form that Parse reads.
 */
using System.CommandLine;

namespace Skidova.Desktop;

/// <summary>The inner size of a window.</summary>
public sealed record WindowSize(int Width, int Height)
{
    /// <summary>
    /// Bounds the width and the height alike.
    /// </summary>
    private const int Largest = 8192;

    public static WindowSize Smallest { get; } = new(640, 360);

    public static WindowSize Standard { get; } = new(1280, 720);

    /// <summary>The option "--size WxH", for every command that opens a window.</summary>
    public static Option<WindowSize?> NewOption() => new("--size")
    {
        Description = "The size of the window in pixels.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError($"--size takes a size from {Smallest} to {Largest}x{Largest}, such as {Standard}.");
            }

            return size;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Needs exactly two whole numbers around a lower-case x: "1280x720" passes, while "1280x720x2"
    /// and "640x359" give null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width >= Smallest.Width
        && height >= Smallest.Height
        && Math.Max(width, height) <= Largest
            ? new WindowSize(width, height)
            : null;
}
