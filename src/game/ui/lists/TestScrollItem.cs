namespace Skidova.Game.Ui;

/// <summary>Shows the number of a row of the sample list.</summary>
public sealed class TestScrollItem(Label text) : ScrollRibbonItem<TestScrollModel>
{
    public override void Init(TestScrollModel model)
    {
        base.Init(model);
        text.Text = $"{model.Number}";
    }
}
