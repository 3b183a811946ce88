/*
 * Checks a FlatBuffers message before it is read. VerifyRoot follows the first offset and runs a
 * check, which calls back into the Verify methods for each field and so descends through nested
 * tables. Each check must pass VerifyTableStart first, because Find reads the vtable without
 * bounds checks of its own. The budget is shared by the whole descent and never refilled, so each
 * message needs a new verifier.
 */
using System.Buffers.Binary;

namespace Game.TransportStructures;

/// <summary>
/// Checks that everything a message points at lies inside its buffer; the generated code says what to look at.
/// It stands in for the library's verifier, which has no limit on how often the same bytes are pointed at, so that
/// a few kilobytes can unpack into gigabytes.
/// </summary>
public sealed class BufferVerifier(byte[] buffer)
{
    private const int OffsetSize = 4;
    private const int MaxExpansion = 8;

    /// <summary>
    /// Table starts and vector contents are charged on every visit, even for bytes seen before. A
    /// buffer of 1000 bytes allows 8000.
    /// </summary>
    private long budget = (long)buffer.Length * MaxExpansion;

    public delegate bool TableCheck(BufferVerifier verifier, uint table);

    public delegate bool UnionCheck(BufferVerifier verifier, byte tag, uint table);

    public bool VerifyRoot(TableCheck check) => Follow(0, out var root) && check(this, root);

    public bool VerifyTableStart(uint table)
    {
        if (!Visit(table, OffsetSize))
        {
            return false;
        }

        var vtable = VtableOf(table);
        // The vtable begins with its own length. An even length ensures that an even slot below it
        // has both its bytes inside.
        return Contains(vtable, 2) && Int16At(vtable) % 2 == 0 && Contains(vtable, Int16At(vtable));
    }

    public bool VerifyTableEnd(uint table) => true;

    // No field of the schema is required, and the reader needs no alignment: those arguments go unused.
    public bool VerifyField(uint table, short slot, int size, int alignment, bool required) =>
        !Find(table, slot, out var field) || Contains(field, size);

    public bool VerifyString(uint table, short slot, bool required) => VerifyVectorOfData(table, slot, 1, required);

    public bool VerifyVectorOfData(uint table, short slot, int elementSize, bool required) =>
        !Find(table, slot, out var field) || (Follow(field, out var vector) && VisitVector(vector, elementSize));

    public bool VerifyTable(uint table, short slot, TableCheck check, bool required) =>
        !Find(table, slot, out var field) || (Follow(field, out var target) && check(this, target));

    public bool VerifyVectorOfStrings(uint table, short slot, bool required) =>
        VerifyVectorOfTables(table, slot, static (verifier, text) => verifier.VisitVector(text, 1), required);

    public bool VerifyVectorOfTables(uint table, short slot, TableCheck check, bool required)
    {
        if (!Find(table, slot, out var field))
        {
            return true;
        }

        if (!Follow(field, out var vector) || !VisitVector(vector, OffsetSize))
        {
            return false;
        }

        // Element 0 would be the count itself: for a vector at 40 with two entries, the offsets
        // lie at 44 and 48.
        for (long element = 1; element <= Int32At(vector); element++)
        {
            if (!Follow(vector + element * OffsetSize, out var target) || !check(this, target))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The union passes unchecked when either its tag or its value is absent. Otherwise the tag
    /// tells the check which table to expect.
    /// </summary>
    public bool VerifyUnion(uint table, short tagSlot, short slot, UnionCheck check, bool required) =>
        !Find(table, tagSlot, out var tag)
        || !Find(table, slot, out var field)
        || (Contains(tag, 1) && Follow(field, out var target) && check(this, buffer[tag], target));

    private bool Find(uint table, short slot, out long field)
    {
        var vtable = VtableOf(table);
        // A slot beyond the vtable's length counts as absent, just like a stored offset of 0.
        var offset = slot < Int16At(vtable) ? Int16At(vtable + slot) : 0;
        field = (long)table + offset;
        return offset != 0;
    }

    private bool Follow(long position, out uint target)
    {
        // Offsets are relative to their own position. A position outside the buffer becomes -1,
        // which the last check rejects.
        var destination = Contains(position, OffsetSize) ? position + Int32At(position) : -1;
        target = (uint)destination;
        // Four readable bytes are required because a target starts with either a count or a vtable
        // offset.
        return Contains(destination, OffsetSize);
    }

    private bool VisitVector(uint vector, int elementSize) =>
        Visit(vector + OffsetSize, (long)Int32At(vector) * elementSize);

    /// <summary>
    /// The bounds come first, so a negative size is refused before it could add to the budget.
    /// </summary>
    private bool Visit(long position, long size) => Contains(position, size) && (budget -= size) >= 0;

    private bool Contains(long position, long size) => position >= 0 && size >= 0 && position + size <= buffer.Length;

    /// <summary>
    /// The stored distance is signed and subtracted: a table at 100 holding 20 has its vtable at
    /// 80.
    /// </summary>
    private long VtableOf(uint table) => (long)table - Int32At(table);

    /// <summary>
    /// Callers must have checked the position, since a read outside the buffer throws here.
    /// </summary>
    private short Int16At(long position) => BinaryPrimitives.ReadInt16LittleEndian(buffer.AsSpan((int)position));

    private int Int32At(long position) => BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan((int)position));
}
