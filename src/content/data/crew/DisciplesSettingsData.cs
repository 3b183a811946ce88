namespace Skidova.Content;

/// <summary>The rules and prices of fusing and evolving crew members. Tiers count from 0.</summary>
[KeyOrder(
    "id", "FuseRates", "TierColors", "BonusXpValue", "GradesInTierCount", "TiersCount", "MaxDisciplesInCar",
    "FuseCostByTiersInSoftCurrency", "EvolveCostByTiersInSoftCurrency", "EvolveCostByTiersInHardCurrency")]
public sealed class DisciplesSettingsData() : BaseDataStorageIntKeyed<DisciplesSettingsData>("disciplesSettings")
{
    private float[,] parsedFuseRate = new float[0, 0];

    public List<DiscipleFuseRate> FuseRates { get; set; } = [];
    public List<Color> TierColors { get; set; } = [];
    public float BonusXpValue { get; set; }
    public int GradesInTierCount { get; set; }
    public int TiersCount { get; set; }
    public int MaxDisciplesInCar { get; set; }

    /// <summary>Per consumed member, by the tier of the one who receives.</summary>
    public List<int> FuseCostByTiersInSoftCurrency { get; set; } = [];

    /// <summary>By the tier reached.</summary>
    public List<int> EvolveCostByTiersInSoftCurrency { get; set; } = [];

    /// <summary>By the tier reached.</summary>
    public List<int> EvolveCostByTiersInHardCurrency { get; set; } = [];

    public float GetFuseXpPercent(int targetDiscipleTier, int sourceDiscipleTier) =>
        parsedFuseRate[targetDiscipleTier, sourceDiscipleTier];

    public override void PostInitialization()
    {
        parsedFuseRate = new float[TiersCount, TiersCount];
        foreach (var rate in FuseRates)
        {
            parsedFuseRate[rate.TargetDiscipleTier, rate.SourceDiscipleTier] = rate.Percent;
        }
    }

    public override void Clear()
    {
        SerializeUtils.ResetKeys(this);
        base.Clear();
    }

    /// <summary>The share of a grade that a member of one tier gains by consuming a member of another.</summary>
    [KeyOrder("TargetDiscipleTier", "SourceDiscipleTier", "Percent")]
    [CommonSerializable]
    public sealed class DiscipleFuseRate
    {
        public int TargetDiscipleTier { get; set; }
        public int SourceDiscipleTier { get; set; }
        public float Percent { get; set; }
    }
}
