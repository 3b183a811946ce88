namespace Skidova.Content;

/// <summary>The grades, their chains and the full scale of every graded parameter.</summary>
public sealed class VehicleGradeStorage() : BaseDataStorageIntKeyed<VehicleGradeData>("vehicleGrades")
{
    private readonly ChainIndex<VehicleGradeData> gradesChains = new("gradeId");
    private readonly Dictionary<string, float> maximumGradedModificatorsValues = [];

    public List<VehicleGradeData> GetGradeChain(int gradeId) => gradesChains[gradeId];

    /// <summary>The value farthest from zero that any grade gives the parameter, or 0.</summary>
    public float GetMaximumForModificator(string modificatorId) =>
        maximumGradedModificatorsValues.GetValueOrDefault(modificatorId);

    public override void PostInitialization()
    {
        maximumGradedModificatorsValues.Clear();
        foreach (var (name, value) in Objects.Values.SelectMany(grade => grade.Modificators))
        {
            var known = maximumGradedModificatorsValues.GetValueOrDefault(name, value);
            maximumGradedModificatorsValues[name] = value >= 0 ? Math.Max(value, known) : Math.Min(value, known);
        }

        gradesChains.Rebuild(this);
    }
}
