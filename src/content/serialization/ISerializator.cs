namespace Skidova.Content;

/// <summary>The common type under which the registry holds every reader.</summary>
public interface ISerializator;
