namespace Skidova.Content;

/// <summary>Gives a nested record or an item a reader that refuses an empty object.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CommonSerializableAttribute : Attribute;
