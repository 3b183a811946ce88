namespace Skidova.Game.Garage;

/// <summary>How an evolve ended. The text that does not apply is empty.</summary>
public sealed record DiscipleEvolveResultData(bool Success, string SurvivedDiscipleId, string ErrorMessage)
{
    public static DiscipleEvolveResultData Failure(string message) => new(false, "", message);
}
