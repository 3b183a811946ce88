namespace Skidova.Game.Garage;

/// <summary>Opens the greeting of a bought car.</summary>
public sealed class NewCarPopupWindowContext(NewCarPopupWindowModel model) : UIContext
{
    public NewCarPopupWindowModel Model => model;
}
