/*
 * Drives a ComplexProcess with hand-operated steps and checks when it starts them, aborts them and
 * reports its result. A test sets the step fields, calls the Start helper, which starts the run
 * and plays one frame, and then ends steps itself through Finish. Host.Frame gives the process its
 * turn on the engine thread, so newly allowed steps show up only after it. Reported results are
 * appended to one list, so comparing that list checks both the outcome and how often it was
 * reported.
 */
namespace Skidova.Core.Tests;

/// <summary>Running steps that depend on each other, to success or failure.</summary>
public sealed class ComplexProcessTests : ClientTest
{
    private readonly EngineUtilsSubsystem engine = new();
    private readonly List<bool> results = [];
    private readonly A a = new();
    private readonly B b = new();
    private readonly C c = new();

    public ComplexProcessTests() => TestSubsystems.Start(engine);

    [Fact]
    public void StepsWaitForTheirRequirementsAndForAFreePlace()
    {
        var d = new D();
        // With two places, a is held back by its requirement, so b and c start and d finds no free
        // place: hence 0, 1, 1, 0 below.
        a.requiredSteps = [typeof(C)];
        c.MayBeFailed = true;
        var process = Start(2, a, b, c, d);
        Assert.Equal((0, 1, 1, 0), (a.Starts, b.Starts, c.Starts, d.Starts));
        Assert.False(process.Start());

        // A failure of a step that may fail still satisfies those requiring it. The freed place
        // goes to a, listed before d, so d keeps waiting.
        c.Finish(false);
        Host.Frame();
        Assert.Equal((1, 0), (a.Starts, d.Starts));

        a.Finish(true);
        b.Finish(true);
        Host.Frame();
        d.Finish(true);
        Assert.Equal([true], results);
    }

    [Fact]
    public void AFailureWaitsForRunningStepsAndTheNextRunStartsAfresh()
    {
        var process = Start(2, a, b, c);
        a.Finish(false);
        Host.Frame();
        // b is told to abort and c is not started in the freed place, yet no result comes until b
        // has reported too.
        Assert.Equal((1, 0), (b.Aborts, c.Starts));
        Assert.Empty(results);
        b.Finish(true);

        // From here steps report from inside their own Start call, so the second run can complete
        // within a single frame.
        a.OnStart = b.OnStart = c.OnStart = step => step.Finish(true);
        Assert.True(process.Start());
        Host.Frame();
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void ASecondFailureDuringTheAbortDoesNotAbortAgain()
    {
        Start(3, a, b, c);
        a.Finish(false);
        var log = string.Join("\n", Logs.Lines);
        Assert.Contains($"Aborting step {typeof(B)}.", log);
        Assert.Contains($"Process is aborting and meanwhile steps in progress: \n{typeof(B)}\n{typeof(C)}\n.", log);

        // The run is already aborting, so this failure must not send c a second Abort. The result
        // still waits for c.
        b.Finish(false);
        Assert.Equal((1, 1), (b.Aborts, c.Aborts));
        Assert.Empty(results);
        c.Finish(true);
        Assert.Equal([false], results);
    }

    [Fact]
    public void StepsThatReportFromTheirAbortEndTheRunOnce()
    {
        // Reporting from inside Abort re-enters the process while it is still handling a's
        // failure.
        b.OnAbort = c.OnAbort = step => step.Finish(false);
        Start(3, a, b, c);
        a.Finish(false);
        Assert.Equal([false], results);
    }

    [Fact]
    public void ARequirementThatIsNotAmongTheStepsFailsTheRun()
    {
        a.requiredSteps = [typeof(D)];
        Start(1, a);
        Assert.Equal([false], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepThatThrowsFailsOnce(bool onEngineThread)
    {
        a.ExecuteOnEngineThread = onEngineThread;
        a.OnStart = _ => throw new InvalidOperationException();
        Start(1, a, b);
        // With onEngineThread false the exception need not have been handled when Start returns,
        // so the test waits for the result.
        WaitUntil(() => results.Count > 0);
        // A late report from the step that already failed by throwing must not add a second
        // result.
        a.Finish(false);

        Assert.Equal([false], results);
        Assert.Equal(0, b.Starts);
        Logs.AssertError("Exception while starting step");
    }

    private ComplexProcess Start(int atOnce, params Step[] steps)
    {
        var process = new ComplexProcess(
            new() { Blackboard = new Board(), ProcessingSteps = steps, MaximumParallelSteps = atOnce }, engine.Thread);
        // Subscribed before the start, because a run can end within Start or the frame after it.
        process.ProcessFinished += results.Add;
        Assert.True(process.Start());
        Host.Frame();
        return process;
    }

    private sealed class Board : IProcessBlackboard;

    /// <summary>
    /// Requirements name steps by type, so the steps need distinct classes even though these add
    /// nothing to Step.
    /// </summary>
    private sealed class A : Step;

    private sealed class B : Step;

    private sealed class C : Step;

    private sealed class D : Step;

    private abstract class Step : IProcessingStep
    {
        public event ProcessingStepFinished? Finished;

        public Type[] requiredSteps { get; set; } = [];

        public bool MayBeFailed { get; set; }

        public bool ExecuteOnEngineThread { get; set; } = true;

        public Action<Step>? OnStart { get; set; }

        public Action<Step>? OnAbort { get; set; }

        public int Starts { get; private set; }

        public int Aborts { get; private set; }

        public void Start(IProcessBlackboard blackboard)
        {
            Starts++;
            OnStart?.Invoke(this);
        }

        public void Abort()
        {
            Aborts++;
            OnAbort?.Invoke(this);
        }

        public void Finish(bool success) => Finished?.Invoke(this, success);
    }
}
