namespace Skidova.Game.Ui;

/// <summary>Tells a banned player so, above everything else. Its button does not close it.</summary>
public sealed class BlockedDialogWindow : WindowView<BlockedDialogWindowContext>
{
    public required Button YesButton { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(BlockedDialogWindowContext context)
    {
        YesButton.Clicked += context.Model.ButtonAction;
        Window.WindowCanvas.SortingOrder = UIManager.TopmostOrder;
    }

    protected override void DeInit() => YesButton.RemoveAllListeners();
}
