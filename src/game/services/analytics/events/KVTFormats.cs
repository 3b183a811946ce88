namespace Skidova.Game.Services;

/// <summary>The value formats and content look-ups that several analytics records share.</summary>
public static class KVTFormats
{
    private static ContentMap Map => ContentManager.Instance.Map;

    public static string Teams(int first, int second) =>
        FormattableString.Invariant($"{Math.Min(first, second)}vs{Math.Max(first, second)}");

    public static string Score(int allies, int enemies) =>
        FormattableString.Invariant($"{allies:00000}:{enemies:00000}");

    /// <summary>Two decimals, halves to even. JSON has no word for a value that is not finite, so that is 0.</summary>
    public static double Round(float value) => float.IsFinite(value) ? Math.Round(value * 100.0) / 100 : 0;

    /// <param name="number">Counted from 1.</param>
    public static string Skill(List<PlayerAnalyticData.SkillPair> skills, int number)
    {
        if (number > skills.Count)
        {
            return $"Skill {number} was not used";
        }

        var skill = skills[number - 1];
        var name = Map.ModuleImpactStorage.GetVoByKey(skill.skillId)?.humanReadableId ?? "Undefined";
        return FormattableString.Invariant($"{name}:{skill.skillUseCount:00}");
    }

    public static List<KVTDiscipleFusedEvent.DiscipleInfo> Crew(IEnumerable<DiscipleModel> disciples) =>
        [.. disciples.Select(KVTDiscipleFusedEvent.DiscipleInfo.Of)];

    public static int CarOfDisciple(int templateId) => Map.DisciplesStorage[templateId].CarId;

    public static CarClassData ClassOfCar(int carId) => Map.CarClassesStorage[Map.CarStorage[carId].carClassId];
}
