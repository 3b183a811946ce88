namespace Skidova.Game.Ui;

/// <summary>Switches components on and off. An unknown state switches them off.</summary>
public sealed class StatableComponentEnabled(params (string, bool)[] table) : StatableTable<bool>(table)
{
    public required Component[] Components { get; init; }

    protected override void Apply(bool value) => Array.ForEach(Components, component => component.Enabled = value);

    protected override void OnUnknownState() => Apply(false);
}
