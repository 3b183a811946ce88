namespace Skidova.Game.Economy;

/// <summary>A ribbon on an article, such as "best value".</summary>
public sealed class BankOfferLabel(Image ribbon, Label caption) : Component
{
    public Image Ribbon => ribbon;

    public Label Caption => caption;

    /// <param name="labelType">1 is red, 2 green and 3 blue; any other hides the ribbon.</param>
    public void Init(int labelType, string text)
    {
        Color? color = labelType switch
        {
            1 => Theme.Enemy,
            2 => Theme.Good,
            3 => Theme.Ally,
            _ => null,
        };
        caption.Text = text;
        ribbon.Color = color ?? Color.Clear;
        Object.SetActive(color is not null);
    }
}
