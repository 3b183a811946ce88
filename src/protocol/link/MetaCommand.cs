namespace Skidova.Protocol.Link;

/// <summary>
/// The command numbers of the meta link. From 129 on, a number's meaning depends on the peer. An answer carries
/// the number of its request unless it has a number of its own here.
/// </summary>
public static class MetaCommand
{
    /// <summary>To the registrar, with the login data as text.</summary>
    public const int Login = 1;

    public const int Echo = 65;
    public const int EchoAnswer = 66;
    public const int AuthorizationCompleted = 96;

    /// <summary>From any peer, with one of the invalidation texts of <see cref="MetaText"/>.</summary>
    public const int InvalidateConnection = 99;

    /// <summary>From the registrar: the login data to use.</summary>
    public const int LoginAnswer = 129;

    public const int LoginError = 130;

    /// <summary>The inlet answers with unix milliseconds.</summary>
    public const int Time = 129;

    /// <summary>The users peer answers, and pushes, any text, a comma and a <see cref="ServerUserState"/>.</summary>
    public const int UserState = 129;

    /// <summary>To the matchmaker: a room number, and after a comma the wanted map, if any.</summary>
    public const int RequestRoom = 129;

    public const int CancelRoomRequest = 130;
    public const int LeaveRoom = 131;
    public const int GetRoomId = 132;
    public const int ReadyForFight = 133;

    /// <summary>A <see cref="MetaPacket"/>, in either direction.</summary>
    public const int Packet = 150;
}
