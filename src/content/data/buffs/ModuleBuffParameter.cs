/*
 * Names a car parameter, the value to apply and the method of combining them.
 */
namespace Skidova.Content;

/// <summary>One change to a car parameter.</summary>
[KeyOrder("modificatorId", "modificatorValue", "modificatorMethod")]
[CommonSerializable]
public sealed class ModuleBuffParameter
{
    public string modificatorId { get; set; } = "";
    public float modificatorValue { get; set; }
    public ModuleBuffMethod modificatorMethod { get; set; }

    /// <summary>
    /// A shallow copy is independent, since it holds only values and an immutable string.
    /// </summary>
    internal ModuleBuffParameter Copy() => (ModuleBuffParameter)MemberwiseClone();
}
