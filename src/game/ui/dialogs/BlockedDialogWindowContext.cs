namespace Skidova.Game.Ui;

/// <summary>Opens the dialog of a banned account.</summary>
public sealed class BlockedDialogWindowContext(BlockedDialogWindowModel model) : UIContext
{
    public BlockedDialogWindowModel Model => model;
}
