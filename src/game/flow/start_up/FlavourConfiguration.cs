namespace Skidova.Game.Flow;

/// <summary>
/// A variant of the content: the name it is shown and stored under, and what content requests call it.
/// </summary>
public readonly record struct FlavourConfiguration(string Name, string UrlValue)
{
    public override int GetHashCode() => (Name?.GetHashCode() ?? 0) ^ (UrlValue?.GetHashCode() ?? 0);
}
