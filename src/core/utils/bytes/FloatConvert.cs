namespace Skidova.Core;

/// <summary>Quantizes a float within a range to a number of 1 to 31 bits, and back.</summary>
public static class FloatConvert
{
    /// <summary>Note that this takes the reciprocal of the range's width.</summary>
    public static uint ToUint(float value, float min, float invRange, int bitCount)
    {
        var share = (value - min) * invRange;
        var max = GetMaxValueForPrecision(bitCount);
        return share switch
        {
            > 1 => max,
            >= 0 => Math.Min((uint)((share * max) + 0.5f), max),
            _ => 0,
        };
    }

    public static float FromUint(uint value, float min, float range, int bitCount)
    {
        var share = (int)value < 0 ? 0 : MathF.Min((float)value / GetMaxValueForPrecision(bitCount), 1);
        return (share * range) + min;
    }

    private static uint GetMaxValueForPrecision(int bitCount) => (1u << bitCount) - 1;
}
