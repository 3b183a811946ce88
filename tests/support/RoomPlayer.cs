/*
 * Gathers what one room client hears into lists that a test can query. The constructor hooks up
 * both recorders before Connect can be called, so messages that arrive during joining are kept
 * too.
 */
using System.Globalization;
using Skidova.Protocol.Rooms;

namespace Skidova.Testing;

/// <summary>A bare room client in a seat, which records everything it hears.</summary>
public sealed class RoomPlayer
{
    private readonly string ticket;

    public RoomPlayer(int port, string ticket, int fightId)
    {
        this.ticket = ticket;
        Client.Settings.Port = port;
        Client.Settings.Simulate = Network;
        Client.NickName = fightId.ToString(CultureInfo.InvariantCulture);
        Client.NoticeTarget = Notices.Add;
        Client.EventReceived += (code, content, _) => Events.Add((code, content));
    }

    public RoomClient Client { get; } = new();

    public NetworkConditions Network { get; } = new();

    public List<RoomNotice> Notices { get; } = [];

    public List<(byte Code, object? Content)> Events { get; } = [];

    public JoinedRoom Room => Client.Room ?? throw new InvalidOperationException("The player is in no room.");

    public bool Heard<TNotice>() => Notices.OfType<TNotice>().Any();

    /// <summary>
    /// The ticket follows the prefix with no separator: "abc" is passed as "1.0abc". A false result
    /// fails the test at once.
    /// </summary>
    public void Connect() => Assert.True(Client.Connect("1.0" + ticket));
}
