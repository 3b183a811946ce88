/*
 * Tests two sources of measurements: method costs that SampledThreads reads from a recorded trace,
 * and the processes and memory that ProcessTree finds for a running one. The trace is a small
 * constant whose times can be added up by hand. The process test starts a real child and looks for
 * it below the test process itself.
 */
using System.Diagnostics;
using Skidova.Dev;

namespace Skidova.Desktop.Tests;

/// <summary>What the profile and the bench read off a trace and off the process table.</summary>
public sealed class ProfileReadingTests
{
    // Frame, main, draw (which calls itself), the sampler's marker; another thread's time must not count.
    private const string Trace = """
        {
          "shared": { "frames": [ { "name": "Game!Frame()" }, { "name": "Game!Draw()" }, { "name": "CPU_TIME" } ] },
          "profiles": [
            { "type": "evented", "name": "Thread (7)", "events": [
              { "type": "O", "frame": 1, "at": 0 }, { "type": "C", "frame": 1, "at": 100 } ] },
            { "type": "evented", "name": "Thread (42)", "events": [
              { "type": "O", "frame": 0, "at": 0 },
              { "type": "O", "frame": 2, "at": 0 }, { "type": "C", "frame": 2, "at": 2 },
              { "type": "O", "frame": 1, "at": 2 },
              { "type": "O", "frame": 1, "at": 3 },
              { "type": "O", "frame": 2, "at": 3 }, { "type": "C", "frame": 2, "at": 8 },
              { "type": "C", "frame": 1, "at": 8 },
              { "type": "C", "frame": 1, "at": 9 },
              { "type": "C", "frame": 0, "at": 10 } ] }
          ]
        }
        """;

    [Fact]
    public void AMethodsOwnTimeTakesItsMarkersAndItsTotalCountsARecursionOnce()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "trace.speedscope.json");
        File.WriteAllText(file, Trace);

        var costs = SampledThreads.Read(file, 42).ToDictionary(cost => cost.Method);

        // The sampler's marker is not listed as a method: its time is credited to the method that
        // encloses it.
        Assert.Equal(["Game!Frame()", "Game!Draw()"], costs.Keys);
        // Frame lasts from 0 to 10. Its own time is the marker's 2 plus the last 1 after Draw
        // ends.
        Assert.Equal((3, 10), (costs["Game!Frame()"].SelfMs, costs["Game!Frame()"].TotalMs));
        // The outer Draw runs from 2 to 9, which is 7. Adding the inner call's 5 would wrongly
        // give 12. Its own time is 1 + 5 + 1.
        Assert.Equal((7, 7), (costs["Game!Draw()"].SelfMs, costs["Game!Draw()"].TotalMs));
        // Thread 4 is absent, and the names "Thread (42)" and "Thread (7)" must not pass for it.
        Assert.Throws<InvalidDataException>(() => SampledThreads.Read(file, 4));
    }

    [Fact]
    public void ATreeHoldsItsChildrenAndTheirMemory()
    {
        // The child only has to outlive the checks, and the finally block ends it early.
        using var child = Process.Start(new ProcessStartInfo("sleep", "30"))!;
        try
        {
            Assert.Contains(child.Id, ProcessTree.Members(Environment.ProcessId));
            // The sum for the test process includes the child, so it must exceed the child's
            // alone.
            Assert.True(ProcessTree.PssMb(Environment.ProcessId) > ProcessTree.PssMb(child.Id));
        }
        finally
        {
            child.Kill();
        }
    }
}
