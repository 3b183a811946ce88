namespace Skidova.Content;

/// <summary>Marks a type whose keys are written back to JSON. The writers of all other types write nothing.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WritableAttribute : Attribute;
