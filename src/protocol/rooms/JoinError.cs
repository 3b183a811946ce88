namespace Skidova.Protocol.Rooms;

/// <summary>The codes with which the service refuses a join.</summary>
public static class JoinError
{
    public const short RejoinerNotFound = 32748;

    /// <summary>The player is an inactive member of the room, so only a rejoin brings him back.</summary>
    public const short FoundInactiveJoiner = 32749;
    public const short NotSeated = 32752;
    public const short RoomDoesNotExist = 32758;
    public const short RoomFull = 32765;
}
