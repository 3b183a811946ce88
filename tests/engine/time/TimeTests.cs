namespace Skidova.Engine.Tests;

/// <summary>The clocks that a frame and its fixed steps see.</summary>
public sealed class TimeTests : EngineTest
{
    [Fact]
    public void FixedStepsSeeTheirOwnTimeAndFollowTheScale()
    {
        World.Spawn(new SceneObject().With(new Clock(), out var heard));
        Time.Scale = 0.5f;
        Host.Frame(0.1f);
        Assert.Equal(["step 0.02 0.02", "step 0.04 0.02", "frame 0.05 0.05"], heard.Calls);
        Assert.Equal(0.1f, Time.UnscaledDelta);

        heard.Calls.Clear();
        Time.FixedStep = 0.01f;
        Host.Frame(0.02f);
        Assert.Equal(["step 0.05 0.01", "step 0.06 0.01", "frame 0.06 0.01"], heard.Calls);

        // After a stall the game slows down rather than running a long row of steps.
        heard.Calls.Clear();
        Time.Scale = 1;
        Host.Frame(5);
        Assert.Equal(34, heard.Calls.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.FixedStep = 0);
    }

    private sealed class Clock : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnFixedStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        private void Note(string kind) =>
            Calls.Add(FormattableString.Invariant($"{kind} {Time.Now:0.00} {Time.Delta:0.00}"));
    }
}
