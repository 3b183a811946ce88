namespace Skidova.Content;

/// <summary>One config to download.</summary>
public sealed record ConfigInfo(string Name, string Hash);
