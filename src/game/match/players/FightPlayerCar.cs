namespace Skidova.Game.Match;

/// <summary>The car that a player brings to a battle: its equipment, and the values that seed its heaps.</summary>
public sealed class FightPlayerCar(
    int carId,
    List<int> carDynamics,
    List<int> carAbilities,
    List<int> passiveAbilities,
    int carIndex,
    int grade,
    int carGradeId)
{
    public int CarId => carId;
    public int CarIndex => carIndex;
    public int CarGrade => grade;
    public int CarGradeId => carGradeId;

    /// <summary>The content ids of the car's modules.</summary>
    public List<int> CarDynamics => carDynamics;

    public List<int> CarAbilities => carAbilities;
    public List<int> PassiveAbilities => passiveAbilities;
    public Dictionary<string, float> ModificatorParameters { get; private set; } = [];
    public Dictionary<string, float> BaseParameters { get; private set; } = [];

    public void SetupParameters(
        Dictionary<string, float> modificatorParameters, Dictionary<string, float> baseParameters)
    {
        ModificatorParameters = modificatorParameters;
        BaseParameters = baseParameters;
    }

    /// <summary>
    /// Gathers the parameters of the car's modules and abilities, which must not repeat a name, and lays the values
    /// of the car's grade over them.
    /// </summary>
    public void FullfillModifiers(IEnumerable<KeyValuePair<string, float>> gradeValues)
    {
        var content = ContentManager.Instance.Map;
        var modules = CarDynamics.Select(content.ModuleModificatorStorage.GetVoByKey)
            .OfType<ModuleModificatorData>()
            .ToList();
        var abilities = CarAbilities.Select(content.ModuleImpactStorage.GetVoByKey).OfType<ModuleImpactData>();
        var modificators = modules.SelectMany(module => module.moduleModificatorParameters)
            .Concat(abilities.SelectMany(ability => ability.modificators))
            .ToDictionary();
        foreach (var (name, value) in gradeValues)
        {
            modificators[name] = value;
        }

        SetupParameters(modificators, modules.SelectMany(module => module.moduleBaseParameters).ToDictionary());
    }
}
