namespace Skidova.Desktop;

/// <summary>A failure that whoever typed the command can mend. Its message is all that is printed.</summary>
public sealed class CommandException(string message) : Exception(message);
