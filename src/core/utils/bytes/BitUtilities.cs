/*
 * Computes byte counts and masks for bit fields, and rejects widths outside 1 to 32 before a mask
 * is made.
 */
namespace Skidova.Core;

/// <summary>Arithmetic on the widths of bit fields.</summary>
public static class BitUtilities
{
    private const int IntegerBits = 32;

    /// <summary>
    /// Rounds up: 0 bits take 0 bytes, 8 take 1 and 9 take 2.
    /// </summary>
    public static int FullBytesForBitCount(int bitCount) => (bitCount + 7) / 8;

    public static int IntegerBitMaskForForBitCount(int bitCount)
    {
        CheckBitCountFitsInteger(bitCount);
        // The unsigned shift brings in zeros: 3 bits shift by 29 and leave 7, and 32 bits leave
        // -1. A count of 0 would shift by 32, which C# treats as 0, hence the check first.
        return -1 >>> (IntegerBits - bitCount);
    }

    /// <summary>
    /// A negative value has its top bit set, so it fits only a count of 32.
    /// </summary>
    public static bool IntegerValueFitsInBitCount(int value, int bitCount) =>
        (value & ~IntegerBitMaskForForBitCount(bitCount)) == 0;

    public static void CheckBitCountFitsInteger(int bitCount)
    {
        if (bitCount is < 1 or > IntegerBits)
        {
            throw new ArgumentOutOfRangeException(
                nameof(bitCount), $"Bit count must be from 1 to {IntegerBits} but it's set to {bitCount}.");
        }
    }
}
