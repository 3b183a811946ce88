namespace Skidova.Content;

/// <summary>How a car moves along its chain of grades, and what a step costs.</summary>
public static class GradeRules
{
    /// <summary>Null at the end of the chain and for an unknown grade.</summary>
    public static VehicleGradeData? NextGrade(this VehicleGradeStorage grades, int gradeId) =>
        grades.GetVoByKey(gradeId) is { HasNextGrade: true } grade ? grades.GetVoByKey(grade.NextGradeId) : null;

    /// <summary>The first way of paying for the grade that lists all these money types.</summary>
    public static Dictionary<int, int>? CostListing(this VehicleGradeData grade, params int[] moneyTypes) =>
        grade.Cost.Find(cost => moneyTypes.All(cost.ContainsKey));

    /// <summary>The first way of paying for the grade that lists these money types and no others.</summary>
    public static Dictionary<int, int>? CostMadeOf(this VehicleGradeData grade, IReadOnlyCollection<int> moneyTypes) =>
        grade.Cost.Find(cost => cost.Count == moneyTypes.Count && cost.Keys.All(moneyTypes.Contains));
}
