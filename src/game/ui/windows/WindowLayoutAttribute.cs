namespace Skidova.Game.Ui;

/// <summary>Marks the static method without parameters that builds the window of a type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowLayoutAttribute(UIWindowType type) : Attribute
{
    public UIWindowType Type => type;
}
