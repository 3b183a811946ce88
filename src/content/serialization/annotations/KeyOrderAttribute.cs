namespace Skidova.Content;

/// <summary>
/// Names every JSON key of a content class, inherited ones included, in the order in which they are read and
/// written. The order decides which of two bad values a failed load reports, so it is stated here, not left to
/// where a property happens to be declared.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeyOrderAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys { get; } = keys;
}
