/*
 * Checks the text and the throbbing of the match clock against a real timeline whose time is set
 * by hand. TickAt sets the time and updates the timeline, while Host.Advance moves only the throb
 * animation, so the two can be controlled apart.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The match clock over a real timeline, on a clock that the test sets.</summary>
public sealed class MatchClockTests : MatchRoomTest
{
    /// <summary>
    /// Stands still until TickAt moves it, so readings are exact.
    /// </summary>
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
        List<(string Shown, bool Throbs)> seen = [];
        // Fractions are cut: 179.5 seconds left show 02:59, and both 125 and 125.5 show 02:05, the
        // time stepping back half a second between them. Throbbing is off at 21 seconds and on at
        // 20.5, where the text reads 00:20.
        double[] moments = [start, start + 0.5, finish - 125, finish - 125.5, finish - 21, finish - 20.5, finish - 9.2];
        foreach (var now in moments)
        {
            TickAt(now);
            Assert.Equal(matchClock.MatchTimerText.Text, matchClock.SubMatchTimerText.Text);

            // A quarter of a second into a throb, both clocks are larger than at rest.
            Host.Advance(0.25f);
            var scale = matchClock.MatchTimerText.Transform.LocalScale.X;
            Assert.Equal(scale, matchClock.SubMatchTimerText.Transform.LocalScale.X);
            // The margin above 1 keeps tiny differences in scale from counting as a throb.
            seen.Add((matchClock.MatchTimerText.Text, scale > 1.01f));
        }

        Assert.Equal(
            [
                ("03:00", false), ("02:59", false), ("02:05", false), ("02:05", false), ("00:21", false),
                ("00:20", true), ("00:09", true),
            ],
            seen);
        TickAt(finish);
        Assert.Equal("", matchClock.MatchTimerText.Text);
        matchClock.DeInit();
    }

    private void TickAt(double now)
    {
        clock.Now = now;
        // The time is set first, because the update works from it.
        timeline.Update();
    }
}
