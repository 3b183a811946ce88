namespace Skidova.Game.Garage;

/// <summary>Opens the garage; the back key leads to the lobby even while a request runs.</summary>
public sealed class GarageWindowContext(GarageWindowModel model) : UIContext
{
    public GarageWindowModel Model => model;

    public override void ReactOnBackButton()
    {
        model.KVTSystem.SendPageViewedEvent(nameof(UIWindowType.GarageWindow), nameof(UIWindowType.MainWindow), "");
        base.ReactOnBackButton();
    }
}
