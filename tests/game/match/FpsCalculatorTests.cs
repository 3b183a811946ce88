using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The frame-rate and ping figures of the battle analytics, sampled once per interval.</summary>
public sealed class FpsCalculatorTests
{
    [Fact]
    public void TheFiguresWaitForEnoughSamplesAndTheBufferKeepsTheLatest()
    {
        var connection = new PingSource();
        var calculator = new FpsCalculator(connection, bufferSize: 3, updateInterval: 1);

        // One sample: nothing to tell yet.
        Sample(calculator, connection, ping: 40);
        Assert.Equal((0f, 0f, 0f), (calculator.AverageFps, calculator.MedianFps, calculator.AveragePing));

        // Two samples: the averages exist, the median still waits for a third.
        Sample(calculator, connection, ping: 60);
        Assert.Equal(50, calculator.AveragePing);
        Assert.True(calculator.AverageFps > 0);
        Assert.Equal(0, calculator.MedianFps);

        Sample(calculator, connection, ping: 80);
        Assert.Equal(60, calculator.AveragePing);
        Assert.True(calculator.MedianFps > 0);

        // The fourth sample overwrites the first.
        Sample(calculator, connection, ping: 100);
        Assert.Equal(80, calculator.AveragePing);
    }

    [Fact]
    public void ASampleIsTakenOnlyOnceTheIntervalHasFullyPassed()
    {
        var connection = new PingSource { PingMs = 30 };
        var calculator = new FpsCalculator(connection, bufferSize: 60, updateInterval: 1);

        // Exactly one interval is not yet past it: the first sample comes with the next frame.
        calculator.Update(0.5f);
        calculator.Update(0.5f);
        calculator.Update(0.01f);
        calculator.Update(1);
        Assert.Equal(0, calculator.AveragePing);

        calculator.Update(0.01f);
        Assert.Equal(30, calculator.AveragePing);
    }

    private static void Sample(FpsCalculator calculator, PingSource connection, int ping)
    {
        connection.PingMs = ping;
        calculator.Update(1.5f);
    }

    private sealed class PingSource : IFightConnection
    {
        public event Action<ConnectingResult> ConnectingFinished { add { } remove { } }

        public event Action<JoiningRoomResult> JoiningRoomFinished { add { } remove { } }

        public event Action<ConnectionState> StateChanged { add { } remove { } }

        public event Action<int> ConnectionClosed { add { } remove { } }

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
