/*
 * Keeps an optional image and label in step with two properties, either of which refreshes both
 * elements when set.
 */
namespace Skidova.Game.Ui;

/// <summary>A picture with a caption. Whichever is null is hidden.</summary>
public sealed class UIImageWithText(Image? imageObj, Label? textObj) : Component
{
    public string? Text
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    public void SetTextColor(Color color) => textObj?.Color = color;

    /// <summary>
    /// Null disables an element, but an empty string leaves the label enabled. Setting Text while
    /// Sprite is still null therefore also disables the image.
    /// </summary>
    private void UpdateData()
    {
        textObj?.Text = Text ?? "";
        textObj?.Enabled = Text is not null;
        imageObj?.Sprite = Sprite;
        imageObj?.Enabled = Sprite is not null;
    }
}
