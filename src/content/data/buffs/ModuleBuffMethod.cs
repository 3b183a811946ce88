namespace Skidova.Content;

/// <summary>How a value combines with the parameter that it changes.</summary>
public enum ModuleBuffMethod
{
    Add,
    Multiply,
    Override,
}
