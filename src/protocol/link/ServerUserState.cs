namespace Skidova.Protocol.Link;

/// <summary>Where the server holds a user to be, as the users peer reports it.</summary>
public enum ServerUserState
{
    /// <summary>The server cannot go on with this user; the client reloads.</summary>
    Failed = -1,
    Idle = 0,
    InGarage = 1,
    Matchmaking = 2,
    InMatch = 3,
    Invalid = 4,
}
