using System.Diagnostics;
using System.Runtime.CompilerServices;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend.Tests;

/// <summary>A seated player in his match's room, on a bare room client that each wait pumps.</summary>
internal sealed class RoomVisit : IDisposable
{
    /// <summary>The event with which the master ends a match.</summary>
    private const byte FinishEventCode = 12;

    /// <param name="seat">The fields of the matchmaker's room answer.</param>
    public RoomVisit(TestBackend backend, string[] seat)
    {
        Player = new RoomPlayer(backend.Port, seat[5], int.Parse(seat[2]));
        RoomName = seat[0];
        Player.Connect();
        Until(() => Player.Client.IsConnectedAndReady);
    }

    public RoomPlayer Player { get; }

    public string RoomName { get; }

    /// <summary>Joins, or creates the room for as many players as the creator likes.</summary>
    public RoomVisit Enter(byte maxPlayers = 12)
    {
        Player.Client.JoinOrCreateRoom(RoomName, new RoomOptions(maxPlayers, EmptyRoomTtl: 0, PlayerTtl: 30_000));
        Until(() => Player.Client.InRoom || Player.Heard<RoomNotice.JoinFailed>());
        return this;
    }

    /// <summary>Announces the end of the match, as the master does, and waits for the room to pass it on.</summary>
    public void Finish()
    {
        Player.Client.RaiseEvent(FinishEventCode, 0, new RoomEventOptions { Receivers = EventReceivers.All });
        Until(() => Player.Events.Exists(raised => raised.Code == FinishEventCode));
    }

    /// <summary>Waits until the room's clock has gone on by so many seconds.</summary>
    public void WaitOut(double seconds)
    {
        Until(() => Player.Client.ServerTime > 0);
        var from = Player.Client.ServerTime;
        Until(() => Player.Client.ServerTime - from >= seconds);
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < EngineTest.PatienceSeconds, $"Timed out waiting for {text}");
            Player.Client.Dispatch();
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        Player.Client.Disconnect();
        Player.Client.Dispose();
    }
}
