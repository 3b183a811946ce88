namespace Skidova.Game.Ui;

/// <summary>Switches the picture of its object's image.</summary>
public sealed class StatableImage(params (string, Sprite?)[] table) : StatableTable<Sprite?>(table)
{
    protected override void Apply(Sprite? value) => Object.Require<Image>().Sprite = value;
}
