/*
 * Holds the peers, command codes, timeouts and intervals from which Build assembles the network
 * components. The properties are static and filled once, so all instances of the subsystem share
 * the same objects. The logging switches change ConnectorSettings and TransportSettings in place,
 * so these properties must go on returning one stored object; building a new one on each read
 * would cut the switches off from the running components.
 */
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

// The fixed settings. The components hold these very objects, so a logging switch takes effect at once.
public sealed partial class NetworkSubsystem
{
    private const int ReconnectRetriesCount = 3;
    /// <summary>
    /// Shared by authorization, time, user state and matchmaking, so a change here affects all
    /// four.
    /// </summary>
    private const int AnswerTimeoutMilliseconds = 5000;

    public static NetworkPinger.Settings MetaGamePingerSettings { get; } =
        new(MetaPeer.Inlet, MetaCommand.EchoAnswer, PingMessage: "", PingInterval: 2500, MaximumUnansweredPings: 2);

    /// <summary>
    /// Copies the peer, answer code and message of the meta settings and replaces just the two
    /// numbers. Static initializers run in textual order, so this property must stay below the one
    /// it copies.
    /// </summary>
    public static NetworkPinger.Settings MatchPingerSettings { get; } =
        MetaGamePingerSettings with { PingInterval = 4000, MaximumUnansweredPings = 3 };

    public static NetworkAuthorization.Settings AuthorizationSettings { get; } = new(
        MetaPeer.Registrar,
        MetaCommand.LoginAnswer,
        MetaCommand.LoginError,
        MetaCommand.AuthorizationCompleted,
        MetaText.LoginDataPrefix,
        AnswerTimeoutMilliseconds);

    public static NetworkTime.Settings TimeSettings { get; } =
        new(MetaPeer.Inlet, MetaCommand.Time, MetaCommand.Time, AnswerTimeoutMilliseconds, DebugTimeServer: false);

    /// <summary>
    /// EchoAnswer is also the answer code of both pinger settings, so listing it here concerns the
    /// regular ping traffic.
    /// </summary>
    public static TeonetConnector.Settings ConnectorSettings { get; } =
        new() { SleepTime = 20, FilterCommandsFromLog = [MetaCommand.Echo, MetaCommand.EchoAnswer] };

    public static UserStateProvider.Settings UserStateSettings { get; } =
        new(MetaPeer.Users, MetaCommand.UserState, MetaCommand.UserState, AnswerTimeoutMilliseconds);

    /// <summary>
    /// Each operation uses one code for both its command and its answer. The named arguments matter
    /// in such a long row of codes, where two swapped values would be hard to notice.
    /// </summary>
    public static Matchmaker.Settings MatchmakerSettings { get; } = new(
        MetaPeer.Matchmaker,
        RoomRequestCommandCode: MetaCommand.RequestRoom,
        RoomRequestAnswerCode: MetaCommand.RequestRoom,
        CancelRoomRequestCommandCode: MetaCommand.CancelRoomRequest,
        CancelRoomRequestAnswerCode: MetaCommand.CancelRoomRequest,
        LeaveRoomCommandCode: MetaCommand.LeaveRoom,
        LeaveRoomAnswerCode: MetaCommand.LeaveRoom,
        GetRoomIdCommandCode: MetaCommand.GetRoomId,
        GetRoomIdAnswerCode: MetaCommand.GetRoomId,
        ReadyCommandCode: MetaCommand.ReadyForFight,
        ReadyAnswerCode: MetaCommand.ReadyForFight,
        AnswerTimeoutMilliseconds);

    /// <summary>
    /// All five codes are MetaCommand.Packet, which the transport settings use too, so the code
    /// alone cannot tell a login answer from an error or from other packets.
    /// </summary>
    public static LoginProvider.Settings LoginProviderSettings { get; } = new(
        MetaPeer.Registrar,
        AuthenticateCommandCode: MetaCommand.Packet,
        AuthenticatedAnswerCode: MetaCommand.Packet,
        SelectAccountCommandCode: MetaCommand.Packet,
        MultipleAccountsAnswerCode: MetaCommand.Packet,
        ErrorAnswerCode: MetaCommand.Packet);

    public static NetworkConnectionInvalidator.Settings ConnectionInvalidatorSettings { get; } =
        new(MetaCommand.InvalidateConnection);

    public static NetworkTransport.Settings TransportSettings { get; } = new(
        DefaultPeerName: MetaPeer.Gameplay,
        AcceptablePeerNames: [MetaPeer.Gameplay, MetaPeer.Database, MetaPeer.MatchResult, MetaPeer.Logger],
        RequestCommandCode: MetaCommand.Packet,
        AnswerCommandCode: MetaCommand.Packet,
        RequestTimeout: 5,
        TimeoutCheckInterval: 1000);
}
