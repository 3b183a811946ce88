namespace Skidova.Content;

/// <summary>An asset that content names cannot be provided.</summary>
public sealed class SharedResourceException(string message, Exception? inner = null) : Exception(message, inner);
