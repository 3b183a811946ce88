namespace Skidova.Game.Economy;

/// <summary>A popup with a chest that can only be closed. No screen opens it.</summary>
public sealed class ChestPopupWindow : WindowView<ChestPopupWindowContext>
{
    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(ChestPopupWindowContext context)
    {
        CloseButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
    }

    protected override void DeInit()
    {
        CloseButton.Clicked -= BackButtonHandler;
        DropThroughButton.Clicked -= BackButtonHandler;
    }
}
