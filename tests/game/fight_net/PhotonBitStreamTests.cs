/*
 * Checks how fields of 1 to 32 bits are packed into 64-bit words and read back in the same order
 * and widths.
 */
using CsCheck;
using Skidova.Game.FightNet;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>Packing fields into the words of a view stream.</summary>
public sealed class PhotonBitStreamTests
{
    [Fact]
    public void FieldsFillWordsFromTheLowestBitAndAnUnchangedMessageIsNotSent()
    {
        // 5 + (1 << 3) + (511 << 4) = 8189.
        Assert.Equal([8189], Words((5, 3), (1, 1), (511, 9)));
        // After 60 bits only the low digit C fits the first word; AB opens the next.
        Assert.Equal([0xCL << 60, 0xAB], Words((0, 30), (0, 30), (0xABC, 12)));
        Assert.Equal([15], Words((uint.MaxValue, 4)));
        // Exactly 64 bits fill one word, and a zero word still follows it.
        Assert.Equal([-1, 0], Words((uint.MaxValue, 32), (uint.MaxValue, 32)));
        Assert.Empty(Words((0, 32), (0, 32), (0, 7)));
    }

    [Fact]
    public void FieldsOfAnyWidthComeBack() => Gen.Select(Gen.UInt, Gen.Int[1, 32]).Array[1, 9].Sample(fields =>
    {
        var reader = new PhotonBitStream();
        // Leaves unsent bits behind, which reading must discard.
        reader.SendNext(uint.MaxValue, 32);
        reader.ReadFromStream(Write(fields));
        foreach (var (value, bits) in fields)
        {
            // Bits above the width are lost: at 4 bits the mask is 15.
            Assert.Equal(value & (uint.MaxValue >> (32 - bits)), reader.RecieveNext(bits));
        }
    });

    private static ViewStream Write((uint Value, int Bits)[] fields)
    {
        var (bits, stream) = (new PhotonBitStream(), new ViewStream());
        Array.ForEach(fields, field => bits.SendNext(field.Value, field.Bits));
        bits.FlushToStream(stream);
        return stream;
    }

    private static long[] Words(params (uint, int)[] fields)
    {
        var stream = Write(fields);
        return [.. Enumerable.Range(0, stream.Count).Select(_ => stream.ReceiveNext())];
    }
}
