namespace Skidova.Game.Ui;

/// <summary>Opens a window with its model, and ignores the back key while the model operates.</summary>
public class AsyncWindowContext(AsyncWindowModel model) : UIContext
{
    public AsyncWindowModel Model { get; } = model;

    public override void ReactOnBackButton()
    {
        if (!Model.IsOperating)
        {
            base.ReactOnBackButton();
        }
    }
}
