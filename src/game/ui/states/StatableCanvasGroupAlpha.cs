namespace Skidova.Game.Ui;

/// <summary>Switches the alpha of its object's group.</summary>
public sealed class StatableCanvasGroupAlpha(params (string, float)[] table) : StatableTable<float>(table)
{
    protected override void Apply(float value) => Object.Require<Group>().Alpha = value;
}
