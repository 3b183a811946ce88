/*
 * Overlays three four-byte fields at offset 0, so that storing through one constructor and reading
 * another field reinterprets the bits. The static methods do both steps at once: ToInt(1f) gives
 * 0x3F800000, not 1. All three fields must keep the same offset and width for this to hold.
 */
using System.Runtime.InteropServices;

namespace Skidova.Core;

/// <summary>The same 32 bits seen as a signed integer, an unsigned integer or a float; nothing is converted.</summary>
[StructLayout(LayoutKind.Explicit)]
public readonly struct BitConverter32
{
    [FieldOffset(0)]
    public readonly int intValue;

    [FieldOffset(0)]
    public readonly uint uintValue;

    [FieldOffset(0)]
    public readonly float floatValue;

    public BitConverter32(int value) => intValue = value;

    public BitConverter32(uint value) => uintValue = value;

    public BitConverter32(float value) => floatValue = value;

    public static float ToFloat(int value) => new BitConverter32(value).floatValue;

    public static float ToFloat(uint value) => new BitConverter32(value).floatValue;

    public static int ToInt(float value) => new BitConverter32(value).intValue;

    public static uint ToUint(float value) => new BitConverter32(value).uintValue;
}
