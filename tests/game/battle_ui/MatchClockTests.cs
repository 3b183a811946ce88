using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The match clock over a real timeline, on a clock that the test sets.</summary>
public sealed class MatchClockTests : MatchRoomTest
{
    private readonly ManualFightTime clock = new() { Now = 1000 };
    private readonly MatchTimelineController timeline;

    public MatchClockTests() => timeline = new MatchTimelineController(clock, Network.Players, new TeamDeathmatchGameModeData
    {
        waitPlayersTime = 5,
        countdownTime = 4,
        matchTime = 180,
    });

    [Fact]
    public void TheClockShowsTheWholeMinutesAndSecondsLeftAndEmptiesAtTheFinish()
    {
        Enter();
        timeline.Init(Model, Network.Players.SelfPlayer.IsMaster);
        timeline.Ready();
        World.Spawn(Widgets.ScreenRoot("Hud", 0, TimerLayout.Clock(out var matchClock, out _)));
        matchClock.Init(timeline, Engine.Events);
        var (start, finish) = (timeline.StartTime, timeline.FinishTime);

        TickAt(timeline.InitTime);
        Assert.Equal("03:00", matchClock.MatchTimerText.Text);
        List<(double Now, string Shown)> seen = [];
        foreach (var now in (double[])[start, start + 0.5, finish - 125, finish - 125.5, finish - 60, finish - 9.2])
        {
            TickAt(now);
            Assert.Equal(matchClock.MatchTimerText.Text, matchClock.SubMatchTimerText.Text);
            seen.Add((now, matchClock.MatchTimerText.Text));
        }

        Assert.Equal(["03:00", "02:59", "02:05", "02:05", "01:00", "00:09"], seen.Select(each => each.Shown));
        TickAt(finish);
        Assert.Equal("", matchClock.MatchTimerText.Text);
        matchClock.DeInit();
    }

    private void TickAt(double now)
    {
        clock.Now = now;
        timeline.Update();
    }
}
