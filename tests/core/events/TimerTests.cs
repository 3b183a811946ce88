/*
 * Polls the timers and tickers by hand against the host's clock. Poll advances a frame of Step
 * seconds and then calls the update it is given, so events can land just on multiples of 0.25.
 * Results go into ticks, as the time of firing or the seconds left; a finish is stored as a
 * negated time or NaN to tell it from a tick.
 */
namespace Skidova.Core.Tests;

/// <summary>When timers and tickers fire.</summary>
public sealed class TimerTests : ClientTest
{
    private const float Step = 0.25f;

    private readonly List<double> ticks = [];

    [Fact]
    public void AnIntervalCountsFromTheUpdateThatFired()
    {
        var timer = new PrimitiveTimer();
        timer.FireEach(0.5f, () => ticks.Add(Time.Now));
        Poll(timer.Update, 8);
        // An update exactly 0.5 seconds on does not fire, the next one does: 0.75 rather than 0.5.
        // The next interval counts from 0.75, so 1.25 is passed over and 1.5 fires.
        Assert.Equal([0.75, 1.5], ticks);
    }

    [Fact]
    public void AOneShotTimerCanBeArmedFromItsCallback()
    {
        var timer = new PrimitiveTimer();
        timer.FireAfter(0, () => timer.FireAfter(0.3f, () => ticks.Add(Time.Now)));
        timer.Update();
        Poll(timer.Update, 8);
        Assert.Equal([0.75], ticks);
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void AFramerFiresOnce()
    {
        var framer = new PrimitiveFramer();
        framer.FireAfter(3, () => ticks.Add(Time.Now));
        Poll(framer.Update, 8);
        Assert.Equal([0.75], ticks);
    }

    [Fact]
    public void APrimitiveTickerFinishesOneUpdateAfterItsTimeIsUp()
    {
        var ticker = new PrimitiveTicker();
        ticker.Finished += () => ticks.Add(-Time.Now);
        ticker.Start(1.5f, 0.5f, left => ticks.Add(left));
        Poll(ticker.Update, 12);
        // The last entry is the finish, at 2.0 seconds, two frames after the 1.5 seconds are up.
        Assert.Equal([1.5, 0.75, 0, -2], ticks);
    }

    [Fact]
    public void ATickerRoundsToMillisecondsAndCanBeStoppedByItsHandler()
    {
        var ticker = new Ticker();
        ticker.Ticked += left => ticks.Add(left.Seconds);
        // Rounds to 3.000 seconds; unrounded, the Seconds part of the first tick would be 2
        // instead of 3.
        ticker.Start(2.9999f);
        Poll(ticker.Update, 14);
        Assert.Equal([3, 2, 1, 0], ticks);
        Assert.False(ticker.IsRunning);

        ticker.Ticked += _ => ticker.Stop();
        ticker.Start(5);
        Poll(ticker.Update, 1);
        Assert.False(ticker.IsRunning);
    }

    [Fact]
    public void AnAdvancedTickerTicksOnItsClocksWholeSeconds()
    {
        var ticker = new AdvancedTicker();
        ticker.Ticked += left => ticks.Add(left.TotalSeconds);
        ticker.Finished += () => ticks.Add(-Time.Now);
        ticker.Start(2.7, () => Time.Now);
        Poll(ticker.Update, 16);
        // After the opening 2.7, ticks come as the clock reaches 1 and 2, giving 2 - 1 and 2 - 2;
        // 2.75 is the first frame past the finish.
        Assert.Equal([2.7, 1, 0, -2.75], ticks);
    }

    [Fact]
    public void AnAdvancedTickerReportsTheDifferenceOfWholeSecondsAndFinishesAfterItsTime()
    {
        var clock = 0.5;
        var ticker = new AdvancedTicker();
        ticker.Ticked += left => ticks.Add(left.TotalSeconds);
        ticker.Finished += () => ticks.Add(double.NaN);
        // The first argument is a point on the clock, not a duration: at 0.5 the opening tick is
        // 3.2 - 0.5 = 2.7. Later ticks subtract whole seconds, so 1.3 gives 3 - 1 = 2, while 0.9
        // is still in second 0 and gives none.
        ticker.Start(3.2, () => clock);
        foreach (var now in new[] { 0.9, 1.3, 2.9, 3.2, 4.0, 4.5 })
        {
            clock = now;
            ticker.Update();
        }

        // At its finish time it is not finished yet; the update that finishes it still ticks first.
        Assert.Equal([2.7, 2, 1, 0, -1, double.NaN], ticks);
    }

    private void Poll(Action update, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frame(Step);
            update();
        }
    }
}
