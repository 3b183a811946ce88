/*
 * Turns a command's argument list into a compact bit stream and back, led by the layout that its
 * definition supplies. A sender sets the arguments, asks GetSizeInBytes for the buffer length and
 * calls Serialize; a receiver calls Deserialize on an object of the same class. The three methods
 * walk the same layout and sort fields with SectionOf, so a change to the format has to reach each
 * of them. Sender and receiver must hold identical layouts, since no types or field numbers are
 * sent.
 */
using System.Text;

namespace Skidova.Game.FightNet;

/// <summary>
/// A small typed message between the clients of a match. Its payload, most significant bit first, is one presence bit
/// per optional argument, the odd-sized fields, padding to a byte, the whole-byte integers, and then the strings.
/// </summary>
public abstract class FightCommand(FightCommandDefinition definition, FightCommandArgumentDefinition[] layout)
{
    /// <summary>
    /// Width of the prefix that counts a string's UTF-8 bytes, which limits a string to 255 bytes.
    /// </summary>
    private const int LengthBits = 8;

    protected FightCommand(FightCommandDefinition definition)
        : this(definition, definition.Arguments)
    {
    }

    /// <summary>
    /// The order of the members is the order on the wire, as the loops count from the first to the
    /// last.
    /// </summary>
    private enum Section
    {
        Unaligned,
        Aligned,
        Strings,
    }

    public int Code { get; } = definition.Code;

    /// <summary>
    /// One object per layout entry at the same index, created once and reused for each message.
    /// </summary>
    public FightCommandArgument[] Arguments { get; } =
        [.. layout.Select(_ => new FightCommandArgument())];

    public int GetSizeInBytes()
    {
        // Only the first section can end inside a byte, so rounding the total is the same as padding it.
        var bits = 0;
        // An AddBuffCommand without its optional arguments takes 2 presence bits, 8 for the target
        // and 32 for the buff: 42 bits, so 6 bytes.
        for (var i = 0; i < layout.Length; i++)
        {
            bits += layout[i].IsOptional ? 1 : 0;
            if (IsSent(i))
            {
                bits += SectionOf(layout[i]) == Section.Strings
                    ? LengthBits + (8 * Encoding.UTF8.GetByteCount(Arguments[i].StringValue))
                    : layout[i].BitCount;
            }
        }

        return BitUtilities.FullBytesForBitCount(bits);
    }

    /// <summary>
    /// The buffer should have the length that GetSizeInBytes gives for the same arguments. A
    /// required argument that was never set makes Write throw InvalidOperationException.
    /// </summary>
    public void Serialize(Memory<byte> buffer)
    {
        var writer = new BitWriter(buffer);
        // The presence bits lead because the reader must know which optional fields follow before
        // it can read any of them.
        for (var i = 0; i < layout.Length; i++)
        {
            if (layout[i].IsOptional)
            {
                writer.PutBit(IsSent(i) ? 1 : 0);
            }
        }

        for (var section = Section.Unaligned; section <= Section.Strings; section++)
        {
            for (var i = 0; i < layout.Length; i++)
            {
                if (SectionOf(layout[i]) == section && IsSent(i))
                {
                    Write(writer, layout[i], Arguments[i]);
                }
            }

            // Pads after the presence bits and odd-sized fields; the later sections consist of
            // whole bytes and already end on a boundary.
            writer.AlignToFullByte();
        }

        writer.Flush();
    }

    /// <summary>Sets every argument. After an error the object holds a mix of values and must not be used.</summary>
    public void Deserialize(ReadOnlyMemory<byte> buffer)
    {
        var reader = new BitReader(buffer);
        // Presence is kept apart from the arguments, since clearing them below makes HaveValue
        // false for all of them.
        Span<bool> present = stackalloc bool[layout.Length];
        for (var i = 0; i < layout.Length; i++)
        {
            present[i] = !layout[i].IsOptional || reader.GetBit() == 1;
        }

        // A pooled object still holds its last message, and without this an absent optional
        // argument would show the old value.
        ClearArguments();
        for (var section = Section.Unaligned; section <= Section.Strings; section++)
        {
            for (var i = 0; i < layout.Length; i++)
            {
                if (SectionOf(layout[i]) == section && present[i])
                {
                    Read(reader, layout[i], Arguments[i]);
                }
            }

            reader.SkipToFullByte();
        }
    }

    protected void ClearArguments()
    {
        foreach (var argument in Arguments)
        {
            argument.SetNoValue();
        }
    }

    /// <summary>
    /// Only ints of exactly 8, 16 or 32 bits count as whole-byte fields. A 12-bit int, a bool and a
    /// float of any width, even 16 bits, go into the first section.
    /// </summary>
    private static Section SectionOf(in FightCommandArgumentDefinition field) => field switch
    {
        { Type: FightCommandArgumentType.String } => Section.Strings,
        { Type: FightCommandArgumentType.Int, BitCount: 8 or 16 or 32 } => Section.Aligned,
        _ => Section.Unaligned,
    };

    private static void Write(BitWriter writer, in FightCommandArgumentDefinition field, FightCommandArgument argument)
    {
        if (field.Type == FightCommandArgumentType.String)
        {
            // A text of more than 255 UTF-8 bytes does not fit here and makes GetBytes throw, so
            // the length written below fits its 8 bits.
            Span<byte> scratch = stackalloc byte[byte.MaxValue];
            var length = Encoding.UTF8.GetBytes(argument.StringValue, scratch);
            writer.PutIntBitField(length, LengthBits);
            writer.PutAlignedBytes(scratch[..length]);
            return;
        }

        // A signed int keeps its low bits: -5 in 16 bits becomes 65531. Any other int is limited
        // to the field, so with 8 bits and base 0 both 300 and -1 become 255.
        var bits = field.Type switch
        {
            FightCommandArgumentType.Bool => argument.BoolValue ? 1 : 0,
            FightCommandArgumentType.Float => ValueToIntSerialization.SerializeFloat(
                argument.FloatValue, field.FloatMinimumValue, field.FloatMaximumValue, field.BitCount),
            _ when field.IsSigned => argument.IntValue & BitUtilities.IntegerBitMaskForForBitCount(field.BitCount),
            _ => ValueToIntSerialization.SerializeInt(argument.IntValue, field.IntBaseValue, field.BitCount),
        };
        writer.PutIntBitField(bits, field.BitCount);
    }

    private static void Read(BitReader reader, in FightCommandArgumentDefinition field, FightCommandArgument argument)
    {
        // For a string these bits are the byte count, not the value, and the text follows them.
        var bits = reader.GetIntBitField(field.Type == FightCommandArgumentType.String ? LengthBits : field.BitCount);
        switch (field.Type)
        {
            case FightCommandArgumentType.Bool:
                argument.SetBoolValue(bits == 1);
                break;
            case FightCommandArgumentType.Int:
                // No sign is restored for fields narrower than 32 bits: a signed -5 sent in 16
                // bits is stored as 65531 until the receiver casts it.
                argument.SetIntValue(ValueToIntSerialization.DeserializeInt(bits, field.IntBaseValue, field.BitCount));
                break;
            case FightCommandArgumentType.Float:
                argument.SetFloatValue(ValueToIntSerialization.DeserializeFloat(
                    bits, field.FloatMinimumValue, field.FloatMaximumValue, field.BitCount));
                break;
            case FightCommandArgumentType.String:
                Span<byte> text = stackalloc byte[bits];
                reader.GetAlignedBytes(text, text.Length);
                argument.SetStringValue(Encoding.UTF8.GetString(text));
                break;
        }
    }

    /// <summary>
    /// A required argument counts as sent even when it is unset, so the omission surfaces as an
    /// exception while writing instead of as a shifted stream.
    /// </summary>
    private bool IsSent(int position) => !layout[position].IsOptional || Arguments[position].HaveValue;
}
