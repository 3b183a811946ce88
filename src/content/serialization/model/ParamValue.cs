/*
 * Holds one of four kinds of value with a tag that tells which. Each constructor sets one value
 * and its tag and leaves the others at their defaults, so callers test an Is property before they
 * read the matching value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>The value of a free-form parameter: a number, a flag, a text or an array of such values.</summary>
public readonly struct ParamValue
{
    private readonly ParamValueType typeFlag;

    public ParamValue(float value)
    {
        FloatValue = value;
        typeFlag = ParamValueType.Float;
    }

    public ParamValue(bool value)
    {
        BoolValue = value;
        typeFlag = ParamValueType.Bool;
    }

    public ParamValue(string value)
    {
        StringValue = value;
        typeFlag = ParamValueType.String;
    }

    /// <summary>
    /// Keeps the array itself, so later changes to its elements show through ArrayValue.
    /// </summary>
    public ParamValue(ParamValue[] value)
    {
        ArrayValue = value;
        typeFlag = ParamValueType.Array;
    }

    /// <summary>Which of the four values is meaningful.</summary>
    public enum ParamValueType : byte
    {
        /// <summary>
        /// Comes first and so equals 0: a default ParamValue, made without a constructor, reads as
        /// the number 0.
        /// </summary>
        Float,
        Bool,
        String,
        Array,
    }

    /// <summary>
    /// Reading a value of the wrong kind does not throw; it gives 0, false or null.
    /// </summary>
    public float FloatValue { get; }
    public bool BoolValue { get; }
    public string? StringValue { get; }
    public ParamValue[]? ArrayValue { get; }

    public bool IsFloat => typeFlag == ParamValueType.Float;
    public bool IsBool => typeFlag == ParamValueType.Bool;

    [MemberNotNullWhen(true, nameof(StringValue))]
    public bool IsString => typeFlag == ParamValueType.String;

    [MemberNotNullWhen(true, nameof(ArrayValue))]
    public bool IsArray => typeFlag == ParamValueType.Array;
}
