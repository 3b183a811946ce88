namespace Skidova.Game.Garage;

/// <summary>The abilities of a car, whether the player owns it or not.</summary>
public sealed class LockedAbilitiesFlipModel(int carId)
{
    public List<ModuleImpactData>? CarAbilities => Content.CarStorage.GetVoByKey(carId)?.AbilitiesItems;

    private static ContentMap Content => ContentManager.Instance.Map;

    /// <summary>The strength is that of a single tick.</summary>
    public string GetPropertiesText(int abilityId) => ParameterText.Properties(
        Content.ModuleImpactStorage[abilityId], ticks: 1, Content.SettingsData.commonSettings.generalYellowColor);
}
