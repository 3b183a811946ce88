using System.Buffers.Binary;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// The wire form of view updates, which are most of a room's traffic: a marker and a base time, then for each update
/// its view id, its age against the base time, and its items without their trailing zero bytes.
/// </summary>
public static class ViewBatch
{
    public const byte Marker = 0;

    /// <summary>The most that one update adds to a batch: two numbers, a length and the items.</summary>
    public const int MaxUpdateBytes = 5 + 5 + 1 + MaxItemBytes;

    private const int MaxItemBytes = RoomLimits.MaxViewItems * sizeof(long);

    public static bool Holds(ReadOnlySpan<byte> packet) => packet is [Marker, ..];

    public static void Begin(WireWriter writer, int baseTimeMs) => writer.Reset().Byte(Marker).Int(baseTimeMs);

    public static void Append(WireWriter writer, int baseTimeMs, in ViewUpdate update)
    {
        Span<byte> bytes = stackalloc byte[MaxItemBytes];
        var items = update.Items;
        for (var i = 0; i < RoomLimits.MaxViewItems; i++)
        {
            BinaryPrimitives.WriteInt64LittleEndian(bytes[(i * sizeof(long))..], items[i]);
        }

        writer.Int(update.ViewId).Int(baseTimeMs - update.SentAtMs).Bytes(bytes.TrimEnd((byte)0), MaxItemBytes);
    }

    /// <summary>Replaces the list's content with the batch's updates; a damaged batch gives none.</summary>
    public static void Read(ReadOnlySpan<byte> packet, List<ViewUpdate> updates)
    {
        updates.Clear();
        try
        {
            var reader = new WireReader(packet[1..]);
            var baseTimeMs = reader.Int();
            while (!reader.AtEnd)
            {
                var (viewId, ageMs) = (reader.Int(), reader.Int());
                updates.Add(new ViewUpdate(viewId, baseTimeMs - ageMs, Unpack(reader.Bytes(MaxItemBytes))));
            }
        }
        catch (InvalidDataException)
        {
            updates.Clear();
        }
    }

    private static ViewItems Unpack(ReadOnlySpan<byte> bytes)
    {
        var items = default(ViewItems);
        for (var i = 0; i < bytes.Length; i++)
        {
            items[i / sizeof(long)] |= (long)bytes[i] << (i % sizeof(long) * 8);
        }

        return items;
    }
}
