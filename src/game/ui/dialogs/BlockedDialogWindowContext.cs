namespace Skidova.Game.Ui;

/// <summary>Opens the dialog of a banned account.</summary>
public sealed class BlockedDialogWindowContext(BlockedDialogWindowModel model) : UIContext
{
    public BlockedDialogWindowModel Model => model;
}

/// <summary>What the button of the banned account's dialog does.</summary>
public sealed class BlockedDialogWindowModel
{
    public static readonly Action EmptyAction = GeneralDialogWindowModel.EmptyAction;

    public Action? ButtonAction { get; set; }
}
