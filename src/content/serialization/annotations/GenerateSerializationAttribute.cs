namespace Skidova.Content;

/// <summary>Gives a plain record a reader that accepts an empty object. Items and storages need no marker.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GenerateSerializationAttribute(bool serializationNeeded = true) : Attribute
{
    public bool SerializationNeeded { get; } = serializationNeeded;
}
