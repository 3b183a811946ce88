/*
 * Turns decoded values into invariant text, and into vectors and colors by way of a fixed number
 * of floats. ToFloats does the checking for all three shapes, and its null fails the list pattern
 * of the caller.
 */
using System.Globalization;

namespace Skidova.Content;

/// <summary>Typed views of decoded JSON values. A value of another shape gives null.</summary>
public static class MiniJsonExtensions
{
    /// <summary>The text form of any value; empty for null.</summary>
    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static Vector2? ToVector2(object? value) =>
        ToFloats(value, 2) is [var x, var y] ? new Vector2(x, y) : null;

    public static Vector3? ToVector3(object? value) =>
        ToFloats(value, 3) is [var x, var y, var z] ? new Vector3(x, y, z) : null;

    public static Color? ToColor(object? value) =>
        ToFloats(value, 4) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : null;

    /// <summary>
    /// Elements past the count are ignored: for a count of 2, [1, 2, 3] gives 1 and 2, while [1]
    /// gives null.
    /// </summary>
    private static float[]? ToFloats(object? value, int count)
    {
        if (value is not JsonList elements || elements.Count < count)
        {
            return null;
        }

        var floats = new float[count];
        for (var i = 0; i < count; i++)
        {
            // Going through text accepts both 1.5 and "1.5". A null becomes empty text and true
            // becomes "True"; neither parses, and one such element discards the whole value.
            if (!float.TryParse(ToText(elements[i]), NumberStyles.Float, CultureInfo.InvariantCulture, out floats[i]))
            {
                return null;
            }
        }

        return floats;
    }
}
