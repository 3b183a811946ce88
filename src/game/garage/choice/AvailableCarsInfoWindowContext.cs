namespace Skidova.Game.Garage;

/// <summary>Opens the introduction of the cars on offer; the back key does not close it.</summary>
public sealed class AvailableCarsInfoWindowContext(AvailableCarsInfoWindowModel model) : UIContext
{
    public AvailableCarsInfoWindowModel Model => model;

    public override void ReactOnBackButton()
    {
    }
}
