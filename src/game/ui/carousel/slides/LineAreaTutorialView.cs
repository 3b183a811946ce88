/*
 * Localizes the tip's key each time the slide is shown, so the text follows the language of that
 * moment.
 */
namespace Skidova.Game.Ui;

/// <summary>Shows a tip under its picture.</summary>
public sealed class LineAreaTutorialView(Image picture, Label tipText) : LineAreaView
{
    protected override void Show(LineAreaModel? model)
    {
        var slide = (LineAreaTutorialModel)model!;
        SharedResourceHelper.Instance.SetSharedSprite(slide.Picture, picture);
        tipText.Text = slide.Tip.Localize();
    }
}
