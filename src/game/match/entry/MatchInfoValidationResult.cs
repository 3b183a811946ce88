namespace Skidova.Game.Match;

/// <summary>The verdict on a room answer, with the offending value as its context.</summary>
public sealed record MatchInfoValidationResult(MatchInfoValidationResult.Result ResultInfo, object? Context = null)
{
    public enum Result
    {
        Unknown = 0,
        Valid = 1,
        InvalidRoomName = 2,
        InvalidTeamId = 3,
        InvalidFightId = 4,
        InvalidSymbolId = 5,
        InvalidMatchGuid = 6,
        InvalidPhotonSuffix = 7,
        InvalidGameMapId = 8,
        InvalidNumberOfParameters = 9,
    }
}
