namespace Skidova.Protocol.Rooms;

/// <summary>The circumstances of a view update.</summary>
/// <param name="Timestamp">The server time, in seconds, at which the owner wrote it.</param>
public readonly record struct ViewMessageInfo(double Timestamp);
