/*
 * Feeds RoomCodec and ViewBatch damaged and random bytes, where the demand is that nothing throws
 * and that whatever decodes can be encoded and decoded again. A separate test checks what
 * RoomTicket.Mask hides.
 */
using CsCheck;
using Skidova.Protocol.Rooms;

namespace Skidova.Protocol.Tests;

/// <summary>The wire form of room messages.</summary>
public sealed class RoomCodecTests
{
    [Fact]
    public void WhateverDecodesCanBeRelayedAndNothingThrows()
    {
        var joined = new RoomMessage.Joined(
            2, 1, false, 12, [new(1, "7", true)], [new("#pa7", true), new("#ms", new byte[14])], [new(1, 12, 0.5)]);
        var sound = new WireWriter().Encode(joined).ToArray();
        // Replaces one byte of a valid message, so its length and its other bytes stay as they
        // were.
        var damaged = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, (at, value) =>
            (byte[])[.. sound[..at], value, .. sound[(at + 1)..]]);
        var random = Gen.Select(Gen.Byte[0, 17], Gen.Byte.Array[0, 12], (kind, rest) => (byte[])[kind, .. rest]);

        Gen.OneOf(damaged, random).Sample(
            bytes =>
            {
                ViewBatch.Read(bytes, []);
                if (RoomCodec.Decode(bytes) is { } message)
                {
                    Assert.NotNull(RoomCodec.Decode(new WireWriter().Encode(message)));
                }
            },
            iter: 5000);
    }

    [Fact]
    public void MaskHidesTheTicketAndKeepsTheRestOfARoomAnswer()
    {
        // A long upper-case field stands beside the ticket, to show that the mask leaves it alone.
        var guid = Guid.NewGuid().ToString("N").ToUpperInvariant();
        Assert.Equal($"r1,0,7,2,{guid},~********,3", RoomTicket.Mask($"r1,0,7,2,{guid},{RoomTicket.Create()},3"));
    }
}
