namespace Skidova.Core;

/// <summary>Reads what a <see cref="BitWriter"/> wrote.</summary>
public class BitReader(ReadOnlyMemory<byte> sourceMemory)
{
    // Bits that are loaded and not read yet, in the low end.
    private ulong intermediateBuffer;
    private int bitsInBuffer;
    private int memoryPosition;

    public int GetBit() => GetIntBitField(1);

    /// <summary>Reads an unsigned number; a field of all 32 bits may come back negative.</summary>
    /// <exception cref="EndOfStreamException">The data ends inside the field.</exception>
    public int GetIntBitField(int bitCount)
    {
        // The end of the data is found before the count is checked, so that it is what a spent stream reports.
        if (bitsInBuffer == 0 && memoryPosition == sourceMemory.Length)
        {
            throw new EndOfStreamException();
        }

        var mask = BitUtilities.IntegerBitMaskForForBitCount(bitCount);
        while (bitsInBuffer < bitCount)
        {
            if (memoryPosition == sourceMemory.Length)
            {
                throw new EndOfStreamException();
            }

            intermediateBuffer = (intermediateBuffer << 8) | sourceMemory.Span[memoryPosition++];
            bitsInBuffer += 8;
        }

        bitsInBuffer -= bitCount;
        return (int)(intermediateBuffer >> bitsInBuffer) & mask;
    }

    public void GetAlignedBytes(Span<byte> target, int length)
    {
        if (bitsInBuffer != 0)
        {
            throw new InvalidOperationException("Writer must be aligned to full byte!");
        }

        sourceMemory.Span.Slice(memoryPosition, length).CopyTo(target[..length]);
        memoryPosition += length;
    }

    public void SkipToFullByte() => bitsInBuffer = 0;
}
