namespace Skidova.Content;

/// <summary>One named value of a module.</summary>
public sealed class ModuleParameterPair
{
    public string modificatorId { get; set; } = "";
    public float modificatorValue { get; set; }
}
