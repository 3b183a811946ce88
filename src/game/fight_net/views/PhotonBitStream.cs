using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>
/// Packs the bit fields of one view message into 64-bit words, least significant bit first. A message of nothing but
/// zero bits, which is how "no change" looks, is not sent.
/// </summary>
public sealed class PhotonBitStream
{
    private const int WordBits = 64;

    private readonly ulong[] data = new ulong[RoomLimits.MaxViewItems];
    private int position;

    private int ItemsOffset => position / WordBits;

    private int Offset => position % WordBits;

    public void SendNext(uint valueToSet, int bitCount)
    {
        Pack(valueToSet, bitCount);
        position += bitCount;
    }

    public uint RecieveNext(int bitCount)
    {
        var field = Unpack(bitCount);
        position += bitCount;
        return field;
    }

    /// <summary>Writes a field without moving on.</summary>
    public void Pack(uint valueToPack, int bitCount)
    {
        var field = valueToPack & Mask(bitCount);
        data[ItemsOffset] |= field << Offset;
        if (Offset + bitCount > WordBits)
        {
            data[ItemsOffset + 1] |= field >> (WordBits - Offset);
        }
    }

    /// <summary>Reads a field without moving on.</summary>
    public uint Unpack(int bitCount)
    {
        var field = data[ItemsOffset] >> Offset;
        if (Offset + bitCount > WordBits)
        {
            field |= data[ItemsOffset + 1] << (WordBits - Offset);
        }

        return (uint)(field & Mask(bitCount));
    }

    public void FlushToStream(ViewStream stream)
    {
        var words = data.AsSpan(0, ItemsOffset + 1);
        if (words.ContainsAnyExcept(0UL))
        {
            foreach (var word in words)
            {
                stream.SendNext((long)word);
            }
        }

        position = 0;
    }

    /// <summary>Bits past the end of the message read as zero, never as leftovers of an earlier one.</summary>
    public void ReadFromStream(ViewStream stream)
    {
        Clear();
        for (var i = 0; stream.Remaining > 0; i++)
        {
            data[i] = (ulong)stream.ReceiveNext();
        }
    }

    public void Clear()
    {
        position = 0;
        Array.Clear(data);
    }

    private static ulong Mask(int bitCount) => (1UL << bitCount) - 1;
}
