namespace Skidova.Engine;

/// <summary>How grave a line of the console is.</summary>
public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
}
