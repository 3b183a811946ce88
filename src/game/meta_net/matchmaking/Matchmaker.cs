/*
 * Turns each matchmaking action into a short text command to the matchmaking peer and its answer
 * into a simple value. Every kind of command has its own CommandWrapper, which does the sending,
 * the matching of answers and the time-out. The public methods only check and format the
 * arguments, then go through Ask, or straight to the wrapper for GetRoomId. Because the wrappers
 * are separate, a cancel can go out while a room request is pending, whereas a second room request
 * at that moment fails at once.
 */
using System.Globalization;
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// The commands that put the player into a battle room and take them out again. A failure resolves the promise with
/// false or the empty text. Promises settle on the network thread or a timer thread.
/// </summary>
public sealed class Matchmaker
{
    /// <summary>
    /// Inclusive: 0 and 1024 are accepted, -1 and 1025 are not.
    /// </summary>
    private const int MaxRoomNumber = 1024;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("Matchmaker");

    private readonly CommandWrapper requestRoomWrapper;
    private readonly CommandWrapper cancelRoomRequestWrapper;
    private readonly CommandWrapper leaveRoomWrapper;
    private readonly CommandWrapper getRoomIdWrapper;
    private readonly CommandWrapper readyWrapper;
    private readonly ILog? logger;

    public Matchmaker(NetworkStack network, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(network);
        Check.ArgumentNotNull(settings);
        this.logger = logger;
        requestRoomWrapper = Wrap(settings.RoomRequestCommandCode, settings.RoomRequestAnswerCode);
        cancelRoomRequestWrapper = Wrap(settings.CancelRoomRequestCommandCode, settings.CancelRoomRequestAnswerCode);
        leaveRoomWrapper = Wrap(settings.LeaveRoomCommandCode, settings.LeaveRoomAnswerCode);
        getRoomIdWrapper = Wrap(settings.GetRoomIdCommandCode, settings.GetRoomIdAnswerCode);
        readyWrapper = Wrap(settings.ReadyCommandCode, settings.ReadyAnswerCode);

        // All wrappers share the peer and the time-out and differ only in their pair of codes,
        // which is how each one recognises its own answer.
        CommandWrapper Wrap(int command, int answer) => new(
            network,
            new CommandWrapper.Settings(settings.CommandTimeout, settings.MatchmakingPeerName, command, answer),
            logger);
    }

    /// <param name="numericGameMapId">Negative when any map will do.</param>
    public Promise<bool> RequestRoom(int number, int numericGameMapId)
    {
        logger?.LogInfo(Tag, "RequestRoom roomName: {0}, numericGameMapId: {1}", number, numericGameMapId);
        var anyMap = numericGameMapId < 0;
        // Bad arguments give false without sending anything. The map is looked up only when the
        // number is in range and a map was asked for.
        if (number is < 0 or > MaxRoomNumber || !(anyMap || IsKnownMap(numericGameMapId)))
        {
            return Promise<bool>.Resolved(false);
        }

        // Number 7 with map 3 gives "7,3"; number 7 with map -1 gives "7", as the unused argument
        // is ignored by the format.
        var text = string.Format(CultureInfo.InvariantCulture, anyMap ? "{0}" : "{0},{1}", number, numericGameMapId);
        return Ask(requestRoomWrapper, text);
    }

    public Promise<bool> CancelRoomRequest()
    {
        logger?.LogInfo(Tag, "CancelRoomRequest");
        return Ask(cancelRoomRequestWrapper, "");
    }

    public Promise<bool> LeaveRoom(LeaveRoomReason reason)
    {
        logger?.LogInfo(Tag, "Leave room sent {0}", reason);
        // The "D" format writes the enum's number and not its name, so Exit goes out as "2".
        // Reordering the members of LeaveRoomReason would change what the server is told.
        return Ask(leaveRoomWrapper, reason.ToString("D"));
    }

    public Promise<string> GetRoomId()
    {
        logger?.LogInfo(Tag, "GetRoomId");
        // A failed command and an answer without text both become the empty text, so callers
        // cannot tell them apart.
        return getRoomIdWrapper.SendStringCommand("").Select(answer => answer.Value ?? "");
    }

    public Promise<bool> ReadyForFight()
    {
        logger?.LogInfo(Tag, "ReadyForFight sent");
        return Ask(readyWrapper, "");
    }

    private static bool IsKnownMap(int id) => ContentManager.Instance.Map.GameMapsStorage.GetVoByKey(id) is not null;

    /// <summary>
    /// Only an exact match with the accepted text gives true. A refusal, a time-out and a command
    /// still pending all look the same to the caller.
    /// </summary>
    private static Promise<bool> Ask(CommandWrapper wrapper, string text) =>
        wrapper.SendStringCommand(text).Select(answer => answer.Value == MetaText.Accepted);

    /// <param name="CommandTimeout">Milliseconds.</param>
    public sealed record Settings(
        string MatchmakingPeerName,
        int RoomRequestCommandCode,
        int RoomRequestAnswerCode,
        int CancelRoomRequestCommandCode,
        int CancelRoomRequestAnswerCode,
        int LeaveRoomCommandCode,
        int LeaveRoomAnswerCode,
        int GetRoomIdCommandCode,
        int GetRoomIdAnswerCode,
        int ReadyCommandCode,
        int ReadyAnswerCode,
        double CommandTimeout);
}
