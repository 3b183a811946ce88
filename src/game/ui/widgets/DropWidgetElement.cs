/*
 * Keeps an index beside a title, and turns a tap on its button into Clicked with that index. Init
 * subscribes to the button, so DeInit must run before the element is given new content.
 */
namespace Skidova.Game.Ui;

/// <summary>A row of a <see cref="DropWidget"/>, or the box that shows its choice.</summary>
public sealed class DropWidgetElement : Component
{
    private int rowIndex;

    public event Action<int>? Clicked;

    public required Button ActionButton { get; init; }

    public required Label TitleText { get; init; }

    public required Image Background { get; init; }

    public Color EvenColor { get; init; } = Theme.Raised;

    public Color OddColor { get; init; } = Theme.Panel;

    public void Init(int index, string title)
    {
        (rowIndex, TitleText.Text) = (index, title);
        // Index 0 takes EvenColor, 1 takes OddColor and 2 EvenColor again, so neighbouring rows
        // can be told apart.
        Background.Color = int.IsOddInteger(index) ? OddColor : EvenColor;
        ActionButton.Clicked += OnTap;
    }

    public void DeInit() => ActionButton.Clicked -= OnTap;

    private void OnTap() => Clicked?.Invoke(rowIndex);
}
