namespace Skidova.Core;

/// <summary>Reads the same 32 bits as a float or as an integer.</summary>
public static class BitConverter32
{
    public static float ToFloat(int value) => BitConverter.Int32BitsToSingle(value);

    public static float ToFloat(uint value) => BitConverter.UInt32BitsToSingle(value);

    public static int ToInt(float value) => BitConverter.SingleToInt32Bits(value);

    public static uint ToUint(float value) => BitConverter.SingleToUInt32Bits(value);
}
