namespace Skidova.Content;

/// <summary>A set of configs could not be downloaded.</summary>
public sealed class DownloaderException(string message) : Exception(message);
