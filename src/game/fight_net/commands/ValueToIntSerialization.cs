namespace Skidova.Game.FightNet;

/// <summary>Fits numbers into bit fields. A value that does not fit becomes an end of the field's range.</summary>
public static class ValueToIntSerialization
{
    public static int SerializeFloat(float value, float minimumValue, float maximumValue, int bitCount)
    {
        var share = (value - minimumValue) / (maximumValue - minimumValue);
        var allOnes = AllOnes(bitCount);

        // Above 24 bits the all-ones value rounds up as a float, so the product can overshoot it.
        return share > 0 ? (int)Math.Min((long)((Math.Min(share, 1) * allOnes) + 0.5f), allOnes) : 0;
    }

    public static float DeserializeFloat(int field, float minimumValue, float maximumValue, int bitCount) =>
        ((maximumValue - minimumValue) * ((float)(uint)field / AllOnes(bitCount))) + minimumValue;

    public static int SerializeInt(int value, int baseValue, int bitCount) =>
        (int)Math.Min((uint)(value - baseValue), AllOnes(bitCount));

    /// <summary>The field is an unsigned number of its bits, so a field of all 32 bits comes back signed.</summary>
    public static int DeserializeInt(int field, int baseValue, int bitCount) =>
        (int)((uint)field & AllOnes(bitCount)) + baseValue;

    private static uint AllOnes(int bitCount) => (uint)BitUtilities.IntegerBitMaskForForBitCount(bitCount);
}
