namespace Skidova.Core;

/// <summary>The width of the byte count that precedes a string.</summary>
public enum PrefixedStringSize
{
    OneByte,
    TwoBytes,
    FourBytes,
}
