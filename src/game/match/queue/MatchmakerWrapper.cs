/*
 * Passes requests to the matchmaker and carries the answers back through the engine thread.
 * Matchmaking results go out as StartMatchmakingCompleteEvent, while the other requests return a
 * promise of their own. Both routes end in Deliver, which checks isDestroyed before it lets an
 * answer through.
 */
using System.Globalization;

namespace Skidova.Game.Match;

/// <summary>
/// Brings the matchmaker's answers to the main thread, and keeps them from an application state that has been left.
/// </summary>
public sealed class MatchmakerWrapper(Matchmaker matchmaker, EngineThread engineThread)
{
    private const int AnyMap = -1;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchmakerWrapper));

    private bool isDestroyed;

    public event Action<bool>? StartMatchmakingCompleteEvent;

    /// <summary>Both arguments are numbers as text; an empty map id asks for any map.</summary>
    public void StartMatchmaking(string roomName, string? gameMapId)
    {
        // An empty map id short-circuits the second check, so -1 reaches the matchmaker; "7"
        // replaces it with 7. The room is checked first, so when both arguments are bad only the
        // room is logged.
        var mapId = AnyMap;
        if (!int.TryParse(roomName, CultureInfo.InvariantCulture, out var room))
        {
            RefuseArgument(nameof(roomName), roomName);
        }
        else if (!string.IsNullOrEmpty(gameMapId) && !int.TryParse(gameMapId, CultureInfo.InvariantCulture, out mapId))
        {
            RefuseArgument(nameof(gameMapId), gameMapId);
        }
        else
        {
            const string Message = "MatchMaking requested with numeric roomName: {0} and numericGameMapId: {1}.";
            Log.Default.LogInfo(Tag, Message, room, mapId);
            matchmaker.RequestRoom(room, mapId).Done(OnRoomRequestAnswered, OnRoomRequestFailed);
        }
    }

    public Promise<bool> CancelRoomRequest()
    {
        Log.Default.LogInfo(Tag, nameof(CancelRoomRequest));
        return Forward(matchmaker.CancelRoomRequest());
    }

    public Promise<bool> LeaveRoom(LeaveRoomReason reason) => Forward(matchmaker.LeaveRoom(reason));

    public Promise<string> GetRoomId()
    {
        Log.Default.LogInfo(Tag, nameof(GetRoomId));
        return Forward(matchmaker.GetRoomId());
    }

    public Promise<bool> ReadyForFightRequest()
    {
        Log.Default.LogInfo(Tag, nameof(ReadyForFightRequest));
        return Forward(matchmaker.ReadyForFight());
    }

    /// <summary>From now on answers are dropped, and pending promises stay pending.</summary>
    public void Destroy() => isDestroyed = true;

    private void RefuseArgument(string name, string value)
    {
        Log.Default.LogInfo(Tag, "MatchMaking error {0} must be numeric, but it was: {1}.", name, value);
        Report(false);
    }

    private void OnRoomRequestAnswered(bool accepted)
    {
        if (accepted)
        {
            Log.Default.LogInfo(Tag, "Matchmaking success.");
            Report(true);
        }
        else
        {
            // A refusal carries no exception, so null is logged. Listeners get the same false for
            // a refusal, an error and a bad argument.
            OnRoomRequestFailed(null);
        }
    }

    private void OnRoomRequestFailed(Exception? error)
    {
        Log.Default.Log(Tag, error, "Matchmaking failed.");
        Report(false);
    }

    private void Report(bool success) => Deliver(() => StartMatchmakingCompleteEvent?.Invoke(success));

    private Promise<T> Forward<T>(Promise<T> answer)
    {
        // Callers get this second promise instead of the matchmaker's own, since only its
        // resolution can be routed through Deliver.
        var forwarded = new Promise<T>();
        answer.Done(value => Deliver(() => forwarded.Resolve(value)));
        return forwarded;
    }

    /// <summary>
    /// The flag is read when the delivery runs, not when it is queued, so an answer already waiting
    /// at the time of Destroy is dropped as well.
    /// </summary>
    private void Deliver(Action delivery) => engineThread.ExecuteOnEngineThread(() =>
    {
        if (!isDestroyed)
        {
            delivery();
        }
    });
}
