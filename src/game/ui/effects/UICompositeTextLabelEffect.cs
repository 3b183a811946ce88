namespace Skidova.Game.Ui;

/// <summary>Shows the text whose key is the argument's "label" entry.</summary>
public sealed class UICompositeTextLabelEffect(Label label) : UIEffectBase
{
    public override void Init(object? initData = null) => label.Text = Argument<string>(initData, LabelKey).Localize();
}
