/*
 * Converts float colours to four bytes and back, one channel at a time.
 */
using System.Runtime.InteropServices;

namespace Skidova.Engine;

/// <summary>A colour in four bytes, for vertices.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public PackedColor(Color color)
        : this(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A))
    {
    }

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Adding 0.5 rounds to nearest: 0.5 gives 128, and 1.7 clamps to 255.
    /// </summary>
    private static byte Pack(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
