namespace Skidova.Game.Garage;

/// <summary>The car that the player has just bought.</summary>
public sealed class NewCarPopupWindowModel(int carId) : CarPopupModel(carId)
{
    private readonly List<ModuleImpactData> abilities = ContentManager.Instance.Map.CarStorage[carId].AbilitiesItems;

    public int AbilityCount => abilities.Count;

    public int GetAbilityPicture(int index) => abilities[index].ImpactViewData!.impactPicture;

    public string GetAbilityText(int index) => abilities[index].ImpactViewData!.titleLocalizationCode.Localize();
}
