namespace Skidova.Game.Garage;

/// <summary>The car that the player has just bought.</summary>
public sealed class NewCarPopupWindowModel(int carId) : CarPopupModel(carId)
{
    public List<ModuleImpactData> Abilities => Car.AbilitiesItems;
}
