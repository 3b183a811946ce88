namespace Skidova.Content;

/// <summary>Marks an item type whose free-form parameters are read, and names the key that holds them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ParamsFieldNameAttribute(string paramsFieldName = "params") : Attribute
{
    public string ParamsFieldName { get; } = paramsFieldName;
}
