/*
 * Supplies the greeting window with the car's picture and ability texts from the content map.
 */
namespace Skidova.Game.Garage;

/// <summary>The car that the player has just bought.</summary>
public sealed class NewCarPopupWindowModel(ISubsystemProvider subsystemProvider, int carId) : CarPopupModel(carId)
{
    /// <summary>
    /// Looked up once, at construction; the ability members read from it.
    /// </summary>
    private readonly CarData car = ContentManager.Instance.Map.CarStorage[carId];

    public ISubsystemProvider SubsystemProvider => subsystemProvider;

    public int AbilityCount => car.AbilitiesItems.Count;

    /// <summary>
    /// The parameter hides the constructor's id, so the picture is that of the car passed in.
    /// </summary>
    public void GetCarImage(int carId, Image image) =>
        image.ShowShared(ContentManager.Instance.Map.CarStorage[carId].pictureSharedResourceId);

    /// <summary>
    /// The index must be below AbilityCount, and the ability must have view data.
    /// </summary>
    public int GetAbilityPicture(int index) => car.AbilitiesItems[index].ImpactViewData!.impactPicture;

    public string GetAbilityText(int index) =>
        car.AbilitiesItems[index].ImpactViewData!.titleLocalizationCode.Localize();
}
