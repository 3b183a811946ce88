namespace Skidova.Game.Ui;

/// <summary>Shows and hides its object.</summary>
public sealed class StatableObjectActive(params (string, bool)[] table) : StatableTable<bool>(table)
{
    protected override void Apply(bool value) => Object.SetActive(value);
}
