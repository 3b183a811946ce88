using System.Diagnostics;
using Skidova.Desktop;
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Dev;

/// <summary>What one drawn client measured of its battle, and where its camera went.</summary>
internal sealed record BattleMeasurement(Figures Figures, CameraPath Path);

/// <summary>Runs a window's frames without the frame cap, and notes what each of them costs.</summary>
internal sealed class BattleMeter(WindowHost window, MatchController match)
{
    private readonly List<FrameCost> frames = [];
    private readonly CameraPath path = new(match.LevelData.resourceId, match.LevelData.cameraLayerCullDistances, []);
    private readonly long receivedBefore = FightRooms.Client.BytesReceived;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long received;

    public void Frame()
    {
        Application.TargetFrameRate = 0;

        // The last frame leaves the room, and the count goes with its link.
        received = FightRooms.Client.BytesReceived - receivedBefore;
        var (startedAt, allocatedBefore) = (clock.Elapsed, GC.GetAllocatedBytesForCurrentThread());
        window.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        frames.Add(new FrameCost(clock.Elapsed - startedAt, window.LogicTime, allocated, window.DrawCalls));
        if (Camera.Main is { } camera)
        {
            path.Shots.Add(Shot.Of(camera));
        }
    }

    public BattleMeasurement Conclude()
    {
        var seconds = clock.Elapsed.TotalSeconds;
        var figures = new Figures
        {
            Fps = Math.Round(frames.Count / seconds, 1),
            FrameMsP50 = Math.Round(Percentile(50, frame => frame.Whole).TotalMilliseconds, 2),
            FrameMsP99 = Math.Round(Percentile(99, frame => frame.Whole).TotalMilliseconds, 2),
            LogicMs = Math.Round(frames.Average(frame => frame.Logic.TotalMilliseconds), 2),
            AllocBytesPerFrame = Percentile(50, frame => frame.Allocated),
            DrawCalls = Percentile(50, frame => frame.DrawCalls),
            RssMb = Environment.WorkingSet >> 20,
            DownBytesPerS = (long)(received / seconds),
        };
        return new BattleMeasurement(figures, path);
    }

    private T Percentile<T>(int percent, Func<FrameCost, T> figure) =>
        frames.Select(figure).Order().ElementAt(frames.Count * percent / 100);

    private readonly record struct FrameCost(TimeSpan Whole, TimeSpan Logic, long Allocated, int DrawCalls);
}
