namespace Skidova.Protocol.Rooms;

/// <summary>Why a room connection failed or could not be made.</summary>
public enum DisconnectCause
{
    None = 0,
    FailedToConnect = 1023,
    ProtocolViolation = 1026,
    ReceiveFailed = 1039,
    ClientTimeout = 1040,
    ServerTimeout = 1041,
    ServerUserLimit = 1042,
    ServerLogic = 1043,

    /// <summary>A newer connection showed the same ticket.</summary>
    Displaced = 1044,
    TicketExpired = 32753,
    ConcurrentUserLimit = 32757,
    InvalidTicket = 32767,
}
