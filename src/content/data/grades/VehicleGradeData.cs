namespace Skidova.Content;

/// <summary>One upgrade step of a car.</summary>
[KeyOrder("id", "BaseGradeId", "NextGradeId", "Modificators", "Cost", "VisibleAbilitiesParams")]
public sealed class VehicleGradeData : BaseDataWithParameters<int>, IChainLink
{
    public int BaseGradeId { get; set; }

    /// <summary>-1 ends the chain.</summary>
    public int NextGradeId { get; set; }

    /// <summary>The car's parameter values at this grade.</summary>
    public Dictionary<string, float> Modificators { get; set; } = [];

    /// <summary>The alternative prices of reaching this grade, each an amount by money type.</summary>
    public List<Dictionary<int, int>> Cost { get; set; } = [];

    /// <summary>Tooltip values at this grade, by impact id.</summary>
    public Dictionary<int, Dictionary<ModuleImpactFakeParameterType, float>> VisibleAbilitiesParams { get; set; } = [];

    public int IndexInChain { get; internal set; }

    public bool IsBaseGrade => id == BaseGradeId;

    public bool HasNextGrade => NextGradeId >= 0;

    bool IChainLink.StartsChain => IsBaseGrade;

    int IChainLink.NextId => NextGradeId;

    void IChainLink.PlaceAt(int index) => IndexInChain = index;
}
