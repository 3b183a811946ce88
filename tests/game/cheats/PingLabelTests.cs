/*
 * Runs the ping widget against a connection whose ping is set by hand, moves the host's time on
 * and reads the label's text.
 */
using Skidova.Core;
using Skidova.Game.Cheats;
using Skidova.Game.FightNet;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tests;

/// <summary>The battle's debug label of the room ping.</summary>
public sealed class PingLabelTests
{
    [Fact]
    public void ThePingIsShownInDigitsTwiceASecondAndAsOPFromTenSeconds() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var connection = new StillConnection();
        var layout = Body(out var label).With(new PhotonPingWidget { PhotonPingText = label }, out var widget);
        test.Show(layout);
        widget.Init(test.Subsystems.GetSubsystem<EngineUtilsSubsystem>().Events, connection);

        // The pair 9,999 and 10,000 pins the border where digits give way to OP. Each step of 0.55
        // seconds is a little longer than the half second between refreshes, so one falls within
        // it.
        foreach (var (ping, shown) in new[] { (0, "0"), (9_999, "9999"), (10_000, "OP") })
        {
            connection.PingMs = ping;
            test.Host.Advance(0.55f);
            Assert.Equal(shown, label.Text);
        }

        // A single frame is too short for the next refresh, so the label still shows the old text.
        connection.PingMs = 42;
        test.Host.Frame();
        Assert.Equal("OP", label.Text);

        widget.DeInit();
        // A full second would have brought the 42 if the widget were still refreshing.
        test.Host.Advance(1);
        Assert.Equal((false, "OP"), (label.Object.ActiveSelf, label.Text));
    });

    private sealed class StillConnection : IFightConnection
    {
        /// <summary>
        /// The empty accessors drop their subscribers, so this connection raises no events and
        /// PingMs is all that changes.
        /// </summary>
        event Action<ConnectingResult> IFightConnection.ConnectingFinished { add { } remove { } }

        event Action<JoiningRoomResult> IFightConnection.JoiningRoomFinished { add { } remove { } }

        event Action<ConnectionState> IFightConnection.StateChanged { add { } remove { } }

        event Action<int> IFightConnection.ConnectionClosed { add { } remove { } }

        public int PingMs { get; set; }

        public void Connect(string connectionString)
        {
        }

        public void JoinRoom(string roomName)
        {
        }

        public void Disconnect(int reason)
        {
        }
    }
}
