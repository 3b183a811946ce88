namespace Skidova.Backend;

/// <summary>What a player's seat shows of his part in a battle, which bounds the result that he reports.</summary>
/// <param name="Seconds">How long he can have played: from entering the room to the end, at most the longest
/// match.</param>
/// <param name="Rivals">How many others entered the room.</param>
/// <param name="PayableAt">Unix milliseconds from which the battle is over: as soon as the master has announced its
/// end, or else once it has run its length.</param>
internal sealed record Attendance(double Seconds, int Rivals, long PayableAt)
{
    /// <summary>The master reads the room's clock to within a round trip.</summary>
    private const double ClockSlackSeconds = 1;

    /// <summary>Null for a seat whose holder never entered the room.</summary>
    public static Attendance? Of(GameModeDataBase mode, SeatHistory? history, DateTimeOffset now)
    {
        if (history is not { Opened: { } opened, Joined: { } joined })
        {
            return null;
        }

        // No match can end before its wait and countdown are over, so an earlier announcement is no end.
        var startsAt = opened + mode.waitPlayersTime + mode.countdownTime;
        var finished = history.Finished >= startsAt - ClockSlackSeconds ? history.Finished : null;
        var overAt = finished ?? startsAt + mode.matchTime;
        var seconds = Math.Clamp((finished ?? history.Now) - joined, 0, mode.LongestMatchSeconds);
        var payableAt = now.AddSeconds(Math.Max(0, overAt - history.Now));
        return new(seconds, history.Attendees - 1, payableAt.ToUnixTimeMilliseconds());
    }
}
