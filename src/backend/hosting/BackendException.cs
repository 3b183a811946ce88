namespace Skidova.Backend;

/// <summary>The backend could not do what its operator asked. The message is one line, fit to show.</summary>
public sealed class BackendException(string message, Exception? cause = null) : Exception(message, cause);
