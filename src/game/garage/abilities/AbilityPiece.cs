/*
 * Remembers the model it was last given and shows that model's picture in the supplied image.
 */
namespace Skidova.Game.Garage;

/// <summary>The ability's picture inside a slot.</summary>
public sealed class AbilityPiece(Image icon) : Component
{
    public AbilityGUIModel? Model { get; private set; }

    public void UpdateWidget(AbilityGUIModel model)
    {
        Model = model;
        icon.ShowShared(model.Picture);
    }
}
