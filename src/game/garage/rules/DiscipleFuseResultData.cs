namespace Skidova.Game.Garage;

/// <summary>How a fuse of crew members ended.</summary>
/// <param name="Disciple">After a success, the member who received the others.</param>
public sealed record DiscipleFuseResultData(bool Success, string? ErrorMessage, DiscipleModel? Disciple)
{
    public static DiscipleFuseResultData Failure(string message) => new(false, message, null);
}
