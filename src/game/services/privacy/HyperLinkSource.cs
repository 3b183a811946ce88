namespace Skidova.Game.Services;

/// <summary>Tells which link of a rich text was clicked.</summary>
public sealed class HyperLinkSource : Component, IPointerClickHandler
{
    public event Action<string>? HyperLinkClicked;

    public required Label HyperLintText { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (HyperLintText.LinkAt(pointer.Position) is { } link)
        {
            HyperLinkClicked?.Invoke(link);
        }
    }
}
