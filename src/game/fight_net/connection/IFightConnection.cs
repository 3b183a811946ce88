namespace Skidova.Game.FightNet;

/// <summary>One match's connection to its room: connecting, entering, and coming back after a drop.</summary>
public interface IFightConnection
{
    event Action<ConnectingResult> ConnectingFinished;

    event Action<JoiningRoomResult> JoiningRoomFinished;

    event Action<ConnectionState> StateChanged;

    /// <summary>The connection is lost for good. Not raised by <see cref="Disconnect"/>.</summary>
    event Action<int> ConnectionClosed;

    int PingMs { get; }

    /// <param name="connectionString">The suffix of the matchmaker's room answer.</param>
    void Connect(string connectionString);

    void JoinRoom(string roomName);

    void Disconnect(int reason);
}
