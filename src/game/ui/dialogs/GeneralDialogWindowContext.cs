namespace Skidova.Game.Ui;

/// <summary>Opens the general dialog. The back key closes it without running any action.</summary>
public sealed class GeneralDialogWindowContext(GeneralDialogWindowModel model) : UIContext
{
    public GeneralDialogWindowModel Model => model;
}
