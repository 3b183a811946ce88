namespace Skidova.Game.Garage;

/// <summary>Opens a car's configuration at a page; it cannot be left while a crew request runs.</summary>
public sealed class ConfigWindowContext(ConfigWindowModel model, int flipIndex) : UIContext
{
    public ConfigWindowModel Model => model;

    public int FlipIndex => flipIndex;

    public override void ReactOnBackButton()
    {
        if (!model.Operating)
        {
            model.KVTSystem.SendPageViewedEvent(
                nameof(ConfigWindow), nameof(GarageWindow), $"{model.CurrentCar.TemplateId}");
            base.ReactOnBackButton();
        }
    }
}
