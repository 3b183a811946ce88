/*
 * Describes a field by its kind, width and range, which FightCommand reads to size, pack and
 * unpack it. Definitions are made through the Create methods, which check widths and float limits;
 * afterwards only the optional and signed flags can be changed from outside the type, by a with
 * expression in the same assembly.
 */
namespace Skidova.Game.FightNet;

/// <summary>How one argument of a fight command travels: its kind, its width and the range it covers.</summary>
public readonly record struct FightCommandArgumentDefinition
{
    public FightCommandArgumentType Type { get; private init; }

    public bool IsOptional { get; internal init; }

    /// <summary>
    /// From 1 to 32 for numbers and 1 for a bool. It stays 0 for a string, whose size depends on
    /// its text.
    /// </summary>
    public int BitCount { get; private init; }

    /// <summary>
    /// The value that a field of zero bits stands for: 8 bits with base 100 cover 100 to 355.
    /// </summary>
    public int IntBaseValue { get; private init; }

    /// <summary>
    /// The all-zero field means the minimum and the all-ones field the maximum, with even steps
    /// between: 0 to 51 in 8 bits gives steps of 0.2.
    /// </summary>
    public float FloatMinimumValue { get; private init; }

    public float FloatMaximumValue { get; private init; }

    /// <summary>The int travels as its low bits instead of saturating; the receiver restores the sign.</summary>
    public bool IsSigned { get; internal init; }

    public static FightCommandArgumentDefinition CreateBool() =>
        new() { Type = FightCommandArgumentType.Bool, BitCount = 1 };

    public static FightCommandArgumentDefinition CreateInt(bool isOptional, int bitCount, int baseValue) =>
        Number(FightCommandArgumentType.Int, isOptional, bitCount) with { IntBaseValue = baseValue };

    public static FightCommandArgumentDefinition CreateFloat(
        bool isOptional, int bitCount, float minimumValue, float maximumValue) =>
        Number(FightCommandArgumentType.Float, isOptional, bitCount) with
        {
            FloatMinimumValue = Finite(minimumValue, nameof(minimumValue), "Minimum"),
            FloatMaximumValue = Finite(maximumValue, nameof(maximumValue), "Maximum"),
        };

    public static FightCommandArgumentDefinition CreateString(bool isOptional) =>
        new() { Type = FightCommandArgumentType.String, IsOptional = isOptional };

    /// <summary>
    /// The upper limit is 32 because a field passes through a single int on its way to and from the
    /// bit stream.
    /// </summary>
    private static FightCommandArgumentDefinition Number(FightCommandArgumentType type, bool optional, int bitCount) =>
        bitCount switch
        {
            < 1 => throw new ArgumentOutOfRangeException(nameof(bitCount), $"Minimum bitCount for {type} is 1."),
            > 32 => throw new ArgumentOutOfRangeException(nameof(bitCount), $"Maximum bitCount for {type} is 32."),
            _ => new() { Type = type, IsOptional = optional, BitCount = bitCount },
        };

    /// <summary>
    /// An infinite or NaN limit would leave no usable span to scale values by, so it is refused
    /// when the table is built.
    /// </summary>
    private static float Finite(float value, string parameter, string end) => float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(parameter, $"{end} float value must be finite.");
}
