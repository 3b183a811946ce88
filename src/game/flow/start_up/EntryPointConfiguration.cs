namespace Skidova.Game.Flow;

/// <summary>
/// A backend to play on: the name it is shown and stored under, and the address that loading asks first.
/// </summary>
public readonly record struct EntryPointConfiguration(string Name, string Address)
{
    public override int GetHashCode() => (Name?.GetHashCode() ?? 0) ^ (Address?.GetHashCode() ?? 0);
}
