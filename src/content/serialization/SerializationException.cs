namespace Skidova.Content;

/// <summary>A config or record that cannot be read or written.</summary>
public sealed class SerializationException(string message) : Exception(message);
