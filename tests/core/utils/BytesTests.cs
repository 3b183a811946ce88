/*
 * Pins down the binary formats that the byte, bit, float and string helpers produce, mostly by
 * comparing exact bytes and then reading them back. The byte helpers pass a position along: a
 * write returns the index after its value, and a read hands the same index out, so calls chain
 * without counting sizes. The bit writer and reader keep their own position instead and need
 * alignment before whole blocks. Further cases cover the limits, where a helper either throws or
 * clamps.
 */
using CsCheck;

namespace Skidova.Core.Tests;

/// <summary>Reading and writing bytes and bits.</summary>
public sealed class BytesTests
{
    [Fact]
    public void ValuesAreLittleEndianAndReadBack()
    {
        // One skipped byte, then 1 + 2 + 2 + 4 + 8 + 12 bytes for the values, makes 30.
        var bytes = new byte[30];
        var end = ByteUtils.WriteBoolToByteArray(true, bytes, 1);
        end = ByteUtils.WriteShortToByteArray(-2, bytes, end);
        end = ByteUtils.WriteUshortToByteArray(0x1234, bytes, end);
        end = ByteUtils.WriteIntToByteArray(1, bytes, end);
        end = ByteUtils.WriteUlongToByteArray(0xFF00000000000002, bytes, end);
        end = ByteUtils.WriteVectorToByteArray(new Vector3(1, -2, 0), bytes, end);

        Assert.Equal(30, end);
        // Byte 0 stays untouched because writing began at 1. Then -2 gives FEFF and 0x1234 gives
        // 3412, low byte first.
        Assert.Equal("0001FEFF34120100000002000000000000FF0000803F000000C000000000", Convert.ToHexString(bytes));
        Assert.True(ByteUtils.ReadBoolFromByteArray(bytes, 1, out var at));
        Assert.Equal(-2, ByteUtils.ReadShortFromByteArray(bytes, at, out at));
        Assert.Equal(0x1234, ByteUtils.ReadUShortFromByteArray(bytes, at, out at));
        Assert.Equal(1, ByteUtils.ReadIntFromByteArray(bytes, at, out at));
        Assert.Equal(0xFF00000000000002, ByteUtils.ReadULongFromByteArray(bytes, at, out at));
        Assert.Equal(new Vector3(1, -2, 0), ByteUtils.ReadVectorFromByteArray(bytes, at, out at));
        Assert.Equal(30, at);
        // A byte of 2 reads as false, so true is not simply any value other than zero.
        Assert.False(ByteUtils.ReadBoolFromByteArray([2], 0, out _));
    }

    [Fact]
    public void AValueThatRunsPastTheArrayIsAnIndexError()
    {
        var bytes = new byte[3];
        // A value must fit whole: two bytes at index 2 of a three-byte array would need index 3.
        // "abc" needs four bytes, since its length comes first, and the last case promises three
        // characters but holds two.
        Action[] calls =
        [
            () => ByteUtils.WriteByteToByteArray(1, bytes, 3),
            () => ByteUtils.WriteShortToByteArray(1, bytes, 2),
            () => ByteUtils.WriteIntToByteArray(1, bytes, 0),
            () => ByteUtils.WriteFloatToByteArray(1, bytes, -1),
            () => ByteUtils.WriteShortStringToByteArray("abc", bytes, 0),
            () => ByteUtils.ReadBoolFromByteArray(bytes, 3, out _),
            () => ByteUtils.ReadUShortFromByteArray(bytes, 2, out _),
            () => ByteUtils.ReadIntFromByteArray(bytes, 0, out _),
            () => ByteUtils.ReadULongFromByteArray(bytes, -1, out _),
            () => ByteUtils.ReadShortStringFromByteArray([3, 97, 98], 0, out _),
        ];

        Assert.All(calls, call => Assert.Throws<IndexOutOfRangeException>(call));
        // The last position that fits: bytes 1 and 2 are filled, and the returned end equals the
        // array length.
        Assert.Equal(3, ByteUtils.WriteShortToByteArray(1, bytes, 1));
    }

    /// <summary>
    /// The size is one length byte plus the UTF-8 bytes, of which at most 255 fit. Of 200 two-byte
    /// letters 127 are kept, 254 + 1 = 255 bytes. Of 70 four-byte cars 63 are kept, 252 + 1 = 253,
    /// as a 64th would pass the limit.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, 1)]
    [InlineData("Max", 1, 1, 4)]
    [InlineData("Юля", 1, 1, 7)]
    [InlineData("a", 300, 255, 256)]
    [InlineData("я", 200, 127, 255)]
    [InlineData("🚗", 70, 63, 253)]
    public void ShortStringsAreUtf8CutBetweenCharacters(string piece, int written, int kept, int size)
    {
        var text = string.Concat(Enumerable.Repeat(piece, written));
        var bytes = new byte[ByteUtils.GetShortStringSize(text)];

        Assert.Equal(size, bytes.Length);
        Assert.Equal(size, ByteUtils.WriteShortStringToByteArray(text, bytes, 0));
        // Counted in UTF-16 units: a car takes two, so 63 cars are the first 126 of the text.
        Assert.Equal(text[..(piece.Length * kept)], ByteUtils.ReadShortStringFromByteArray(bytes, 0, out var end));
        Assert.Equal(size, end);
    }

    [Fact]
    public void BitsGoMostSignificantFirstAndBlocksNeedAlignment()
    {
        var bytes = new byte[4];
        var writer = new BitWriter(bytes);
        writer.PutIntBitField(5, 3);
        // Flush stores the unfinished byte without closing it: the next bit still lands beside
        // 101, which makes 1011, the B in the expected bytes.
        writer.Flush();
        writer.PutBit(1);
        Assert.Throws<InvalidOperationException>(() => writer.PutAlignedBytes([7]));
        writer.AlignToFullByte();
        writer.PutAlignedBytes([7]);
        writer.PutIntBitField(511, 9);
        writer.Flush();
        Assert.Equal("B007FF80", Convert.ToHexString(bytes));

        var reader = new BitReader(bytes);
        var block = new byte[1];
        // The first four bits are 1011, which is 11. The reader then stands in the middle of a
        // byte, so the block read is refused.
        Assert.Equal(11, reader.GetIntBitField(4));
        Assert.Throws<InvalidOperationException>(() => reader.GetAlignedBytes(block, 1));
        reader.SkipToFullByte();
        reader.GetAlignedBytes(block, 1);
        Assert.Equal(7, block[0]);
        Assert.Equal(511, reader.GetIntBitField(9));
        // 25 of the 32 bits have been read, which leaves seven, one too few.
        Assert.Throws<EndOfStreamException>(() => reader.GetIntBitField(8));
        // An empty source is refused even when no bits are asked for.
        Assert.Throws<EndOfStreamException>(() => new BitReader(Array.Empty<byte>()).GetIntBitField(0));
    }

    /// <summary>
    /// The unsigned shift keeps just as many top bits as the field has, so a value always fits: one
    /// bit gives 0 or 1, and 32 bits leave the number as it is, negative ones included.
    /// </summary>
    [Fact]
    public void AnyFieldsReadBack() =>
        Gen.Select(Gen.Int, Gen.Int[1, 32], (value, bits) => (Value: value >>> (32 - bits), Bits: bits)).List
            .Sample(fields =>
            {
                var bytes = new byte[BitUtilities.FullBytesForBitCount(fields.Sum(field => field.Bits))];
                var writer = new BitWriter(bytes);
                fields.ForEach(field => writer.PutIntBitField(field.Value, field.Bits));
                // The widths seldom add up to whole bytes, and without the flush the last partial
                // byte could be missing from the array.
                writer.Flush();
                var reader = new BitReader(bytes);
                return fields.All(field => reader.GetIntBitField(field.Bits) == field.Value);
            });

    /// <summary>
    /// Three bits hold at most 7, so 8 is refused. -1 has all 32 bits set and does not fit into 31.
    /// Widths run from 1 to 32.
    /// </summary>
    [Theory]
    [InlineData(-1, 31, "value")]
    [InlineData(8, 3, "value")]
    [InlineData(0, 0, "bitCount")]
    [InlineData(0, 33, "bitCount")]
    public void AFieldThatDoesNotFitIsRefused(int value, int bits, string argument) =>
        Assert.Throws<ArgumentOutOfRangeException>(
            argument, () => new BitWriter(new byte[8]).PutIntBitField(value, bits));

    [Theory]
    [InlineData(0f, 512u, 0.000978f)]
    [InlineData(-0.5f, 256u, -0.499511f)]
    [InlineData(-3f, 0u, -1f)]
    [InlineData(3f, 1023u, 1f)]
    [InlineData(float.NaN, 0u, -1f)]
    public void FloatsAreRoundedAndClamped(float value, uint quantized, float restored)
    {
        // Writing takes the inverse of the range, 0.5, and reading the range itself, 2. Ten bits
        // give 0 to 1023, so 0 becomes 1 * 0.5 * 1023 = 511.5, rounded to 512, and comes back as
        // 512 / 1023 * 2 - 1 = 0.000978.
        Assert.Equal(quantized, FloatConvert.ToUint(value, -1, 0.5f, 10));
        Assert.Equal(restored, FloatConvert.FromUint(quantized, -1, 2, 10), 1e-6f);
    }

    [Fact]
    public void QuantizedValuesOutsideTheirBitsAreClamped()
    {
        Assert.Equal(1f, FloatConvert.FromUint(1024, -1, 2, 10));
        // With the top bit set the value goes to the lower bound, although as an unsigned number
        // it is far above 1023.
        Assert.Equal(-1f, FloatConvert.FromUint(0x80000000, -1, 2, 10));
    }

    [Fact]
    public void TextsGiveUpWhatIsPackedInThem()
    {
        // A length of -1 reads to the end of the text: 300 does not fit into a byte and wraps to
        // 300 - 256 = 44. A length of 1 reads just the "3".
        Assert.Equal(44, StringPackUtils.ExtractByteUsingLength("#pi300", 3, -1));
        Assert.Equal(3, StringPackUtils.ExtractByteUsingLength("#pi300", 3, 1));
        Assert.Equal("Юля", UnicodeUtil.AdaptiveDecode(UnicodeUtil.AdaptiveEncode("Юля")));
        // Four hex digits make up the letter. The two left over are too few for another and are
        // dropped.
        Assert.Equal("Ю", UnicodeUtil.AdaptiveDecode("042e00"));
    }
}
