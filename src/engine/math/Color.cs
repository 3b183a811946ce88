using System.Globalization;

namespace Skidova.Engine;

/// <summary>A colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Red in the lowest byte, as a vertex buffer wants it.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.StartsWith('#') ? text[1..] : text;
        var isHex = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        color = text.Length == 8 ? Hex(bits >> 8, (byte)bits / 255f) : Hex(bits);
        return isHex && text.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Mathx.Lerp(from.R, to.R, t),
        Mathx.Lerp(from.G, to.G, t),
        Mathx.Lerp(from.B, to.B, t),
        Mathx.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"RRGGBBAA".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float component) => (uint)((Mathx.Clamp01(component) * 255) + 0.5f);
}
