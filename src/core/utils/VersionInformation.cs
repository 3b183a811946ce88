/*
 * Parses dotted text such as "4.12.3" into a tuple of three integers, and bases comparison,
 * equality and text on that tuple. A new instance stands at 0.0.0 until TryParse succeeds, and a
 * later success replaces the numbers in place. The hash code follows the current numbers, so an
 * instance that serves as a key in a hash table must not be parsed again.
 */
using System.Globalization;

namespace Skidova.Core;

/// <summary>A version of three numbers, compared number by number.</summary>
public sealed class VersionInformation : IComparable, IComparable<VersionInformation>, IEquatable<VersionInformation>
{
    private (int Major, int Minor, int Build) versionNumbers;

    public int Major => versionNumbers.Major;

    public int Minor => versionNumbers.Minor;

    public int Build => versionNumbers.Build;

    public static bool operator ==(VersionInformation? left, VersionInformation? right) => Equals(left, right);

    public static bool operator !=(VersionInformation? left, VersionInformation? right) => !Equals(left, right);

    /// <summary>
    /// Left must not be null, while a null right sorts below every version. The &gt; operator swaps
    /// its operands, so there it is the right one that must not be null.
    /// </summary>
    public static bool operator <(VersionInformation left, VersionInformation? right)
    {
        Check.ArgumentNotNull(left);
        return left.CompareTo(right) < 0;
    }

    public static bool operator >(VersionInformation? left, VersionInformation right) => right < left;

    /// <summary>Takes over the text's version, ignoring parts after the third. A failure changes nothing.</summary>
    public bool TryParse(string? textVersion)
    {
        if (textVersion?.Split('.') is [var first, var second, var third, ..]
            && TryParsePart(first, out var major)
            && TryParsePart(second, out var minor)
            && TryParsePart(third, out var build))
        {
            versionNumbers = (major, minor, build);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Tuples compare Major first, then Minor, then Build, so 1.10.0 is above 1.9.9.
    /// </summary>
    public int CompareTo(VersionInformation? other) =>
        other is null ? 1 : Math.Sign(versionNumbers.CompareTo(other.versionNumbers));

    public int CompareTo(object? other) => other is null or VersionInformation
        ? CompareTo(other as VersionInformation)
        : throw new ArgumentException("Argument must be of type VersionInformation.", nameof(other));

    /// <summary>
    /// With a null other, the right side is a null tuple, which equals no version.
    /// </summary>
    public bool Equals(VersionInformation? other) => versionNumbers == other?.versionNumbers;

    public override bool Equals(object? obj) => Equals(obj as VersionInformation);

    public override int GetHashCode() => unchecked(Build - (Major * 2087829359) - (Minor * 1521134295) - 132364021);

    public override string ToString() => $"{Major}.{Minor}.{Build}";

    /// <summary>
    /// The integer style admits surrounding spaces and a sign, so " 7" and "+7" give 7; "-7" parses
    /// but is refused by the range test.
    /// </summary>
    private static bool TryParsePart(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number) && number >= 0;
}
