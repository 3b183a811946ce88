namespace Skidova.Core;

/// <summary>Packs bit fields into bytes, most significant bit first. Call <see cref="Flush"/> at the end.</summary>
public class BitWriter(Memory<byte> targetMemory)
{
    // Bits that do not fill a byte yet, in the low end.
    private ulong intermediateBuffer;
    private int bitsInBuffer;
    private int targetMemoryPosition;

    /// <summary>The bytes that the stream takes once it is flushed.</summary>
    public int Length => targetMemoryPosition + BitUtilities.FullBytesForBitCount(bitsInBuffer);

    public void PutBit(int value)
    {
        if (value is not (0 or 1))
        {
            throw new ArgumentOutOfRangeException(nameof(value), $"Value must be 0 or 1 but it's set to {value}.");
        }

        PutIntBitField(value, 1);
    }

    public void PutIntBitField(int value, int bitCount)
    {
        if (!BitUtilities.IntegerValueFitsInBitCount(value, bitCount))
        {
            var max = BitUtilities.IntegerBitMaskForForBitCount(bitCount);
            throw new ArgumentOutOfRangeException(
                nameof(value), $"Value must be from 0 to {max} for bit count {bitCount} but it's set to {value}.");
        }

        intermediateBuffer = (intermediateBuffer << bitCount) | (uint)value;
        bitsInBuffer += bitCount;
        while (bitsInBuffer >= 8)
        {
            bitsInBuffer -= 8;
            Store((byte)(intermediateBuffer >> bitsInBuffer));
            targetMemoryPosition++;
        }
    }

    public void PutAlignedBytes(ReadOnlySpan<byte> bytes)
    {
        if (bitsInBuffer != 0)
        {
            throw new InvalidOperationException("Writer must be aligned to full byte!");
        }

        bytes.CopyTo(targetMemory.Span.Slice(targetMemoryPosition, bytes.Length));
        targetMemoryPosition += bytes.Length;
    }

    public void AlignToFullByte()
    {
        if (bitsInBuffer > 0)
        {
            PutIntBitField(0, 8 - bitsInBuffer);
        }
    }

    /// <summary>Stores the last, partly filled byte. Writing may go on afterwards.</summary>
    public void Flush()
    {
        if (bitsInBuffer > 0)
        {
            Store((byte)(intermediateBuffer << (8 - bitsInBuffer)));
        }
    }

    private void Store(byte value) => targetMemory.Span.Slice(targetMemoryPosition, 1)[0] = value;
}
