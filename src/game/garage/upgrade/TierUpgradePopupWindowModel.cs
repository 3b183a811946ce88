namespace Skidova.Game.Garage;

/// <summary>What an upgrade changed, for those parameters that the garage shows.</summary>
public sealed class TierUpgradePopupWindowModel(PlayerCarModel car, Dictionary<string, float> changes)
    : CarPopupModel(car.TemplateId)
{
    public List<UpgradeData> ParametersUpgrades { get; } =
    [
        .. from change in changes
           let view = ContentManager.Instance.Map.ModificatorViewStorage.GetVoByKey(change.Key)
           where view is not null
           select new UpgradeData(
               view.TitleLocalizationCode.Localize(), view.IconSharedResource, change.Value, view.ValueFormat),
    ];

    /// <summary>The change of one parameter.</summary>
    public sealed record UpgradeData(
        string ParameterName, int ParameterIcon, float ParameterValue, string ParameterFormat);
}
