namespace Skidova.Game.Garage;

/// <summary>An owned crew member together with their template. The most advanced members sort first.</summary>
public sealed class DiscipleGUIModel(DiscipleModel instanceData)
    : IEquatable<DiscipleGUIModel>, IComparable<DiscipleGUIModel>
{
    public DiscipleModel InstanceData { get; } = instanceData;

    public DiscipleData ContentData { get; } = Content.DisciplesStorage[instanceData.TemplateId];

    public string Id => InstanceData.Id;

    public int Grade => InstanceData.CurrentGrade.Value;

    public int Tier => InstanceData.CurrentTier.Value;

    public float UpgradeProgress => InstanceData.UpgradeProgress.Value;

    public bool IsInstalled => InstanceData.InstalledInCarId.Value != DiscipleModel.NoCar;

    public Color Color => Settings.TierColors[Tier];

    public bool HasNextGrade => Settings.CanBeFuseTarget(Tier, Grade);

    public bool HasNextTier => Tier < Settings.TiersCount - 1;

    /// <summary>The one ability that the screens show.</summary>
    public DiscipleAbilityData Ability => Content.DisciplesAbilitiesStorage[ContentData.Abilities[0]];

    /// <summary>The ability of the car that this member improves.</summary>
    public ModuleImpactData Impact => Content.ModuleImpactStorage.GetVoByHumanReadableId(Ability.AbilityId)!;

    internal static DisciplesSettingsData Settings => Content.DisciplesSettingsData;

    private static ContentMap Content => ContentManager.Instance.Map;

    /// <summary>Everybody in the inventory, sorted.</summary>
    public static List<DiscipleGUIModel> AllOf(InventoryModel inventory) =>
        [.. inventory.Disciples.Values.Select(member => new DiscipleGUIModel(member)).Order()];

    /// <summary>How much the member changes the ability, without the sign.</summary>
    public float GetInfluence(int extraGrades = 0)
    {
        var ability = Ability;
        var influence = ability.ImpactAmountDeltaPerTier * (Tier + 1)
            + ability.ImpactAmountDeltaPerGrade * (Grade + extraGrades);
        var ticks = ability.InfluenceType == DiscipleInfluenceType.Strength ? Impact.fakeTickCounter : 1;
        return Math.Abs(influence * ticks);
    }

    /// <summary>What consuming these members would add to the progress, in grades.</summary>
    public float GetXPDelta(IEnumerable<DiscipleGUIModel> consumed) =>
        consumed.Sum(source => Settings.GetFuseXpPercent(Tier, source.Tier));

    /// <summary>The price of reaching the next tier, or 0 in the last one.</summary>
    public int GetEvolvePrice(bool isSoft) => HasNextTier ? Settings.EvolveCost(Tier, chosen: !isSoft) : 0;

    public bool Equals(DiscipleGUIModel? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as DiscipleGUIModel);

    public override int GetHashCode() => Id.GetHashCode();

    public int CompareTo(DiscipleGUIModel? other) =>
        other is null ? 0 : (other.Grade, other.Tier).CompareTo((Grade, Tier));
}
