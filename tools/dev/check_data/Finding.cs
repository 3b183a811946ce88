namespace Skidova.Dev;

/// <summary>One fault in the data, and where to mend it.</summary>
/// <param name="Key">The way to the value inside the file, with items named by their ids.</param>
public sealed record Finding(string File, string Key, string Message)
{
    public override string ToString() => $"{File}: {Key}: {Message}";
}
