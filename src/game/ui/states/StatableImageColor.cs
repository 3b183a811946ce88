namespace Skidova.Game.Ui;

/// <summary>Switches the colour of its object's graphic.</summary>
public sealed class StatableImageColor(params (string, Color)[] table) : StatableTable<Color>(table)
{
    protected override void Apply(Color value) => Object.Require<Graphic>().Color = value;
}
