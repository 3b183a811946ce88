namespace Skidova.Game.Ui;

/// <summary>What the button of the banned account's dialog does.</summary>
public sealed class BlockedDialogWindowModel
{
    public static readonly Action EmptyAction = GeneralDialogWindowModel.EmptyAction;

    public Action? ButtonAction { get; set; }
}
