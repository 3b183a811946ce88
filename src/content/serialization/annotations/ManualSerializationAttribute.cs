namespace Skidova.Content;

/// <summary>Names the hand-written reader of a type that has rules of its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ManualSerializationAttribute(Type serializator) : Attribute
{
    public Type Serializator { get; } = serializator;
}
