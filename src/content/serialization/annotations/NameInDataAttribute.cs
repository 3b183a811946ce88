namespace Skidova.Content;

/// <summary>The JSON key of a property whose name differs from it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NameInDataAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
