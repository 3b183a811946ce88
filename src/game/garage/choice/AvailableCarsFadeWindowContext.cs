namespace Skidova.Game.Garage;

/// <summary>Opens the pointer to the garage; the back key does not close it.</summary>
public sealed class AvailableCarsFadeWindowContext(AvailableCarsFadeWindowModel model) : UIContext
{
    public AvailableCarsFadeWindowModel Model => model;

    public override void ReactOnBackButton()
    {
    }
}
