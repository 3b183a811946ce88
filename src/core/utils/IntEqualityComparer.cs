namespace Skidova.Core;

/// <summary>Compares integer keys directly: the hash is the key.</summary>
public sealed class IntEqualityComparer : IEqualityComparer<int>
{
    public static IntEqualityComparer Instance { get; } = new();

    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int value) => value;
}
