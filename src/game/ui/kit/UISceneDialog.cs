namespace Skidova.Game.Ui;

/// <summary>A dialog outside the window stack, which closes by destroying itself.</summary>
public abstract class UISceneDialog : Component
{
    public Label? HeaderTextObject { get; init; }

    public Label? DescTextObject { get; init; }

    public void SetTexts(string headerText, string descText)
    {
        HeaderTextObject?.Text = headerText;
        DescTextObject?.Text = descText;
    }

    public void Close() => Object.Destroy();

    protected void Answer(Action? handler)
    {
        handler?.Invoke();
        Close();
    }
}
