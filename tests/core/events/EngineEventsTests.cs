/*
 * Runs an EngineUtilsSubsystem through test frames and checks its Events lists, a bare
 * EngineEventList, and the action queue behind its Thread. Callbacks append to the shared calls
 * list, so the assertions read the order of execution from it. The constructor starts the
 * subsystem first, and xUnit builds a new instance for each test, so calls begins empty. Scheduled
 * actions wait for Host.Frame, while ExecuteOnEngineThread on the main thread runs its action at
 * once unless a hold-back scope is open.
 */
namespace Skidova.Core.Tests;

/// <summary>The callback lists that follow the engine's frames.</summary>
public sealed class EngineEventsTests : ClientTest
{
    private readonly EngineUtilsSubsystem engine = new();
    private readonly List<string> calls = [];

    public EngineEventsTests() => TestSubsystems.Start(engine);

    [Fact]
    public void TheListsFollowTheEngine()
    {
        engine.Events.FixedUpdateCallbacks.Add(() => calls.Add("fixed"));
        // Added ahead of the "frame" callback, whose entry then shows that a throwing callback
        // does not stop the ones after it.
        engine.Events.UpdateCallbacks.Add(() => throw new InvalidOperationException("broken callback"));
        engine.Events.UpdateCallbacks.Add(() => calls.Add("frame"));
        engine.Events.LateUpdateCallbacks.Add(() => calls.Add("late"));
        engine.Events.OnApplicationPauseCallbacks.Add(paused => calls.Add($"paused {paused}"));
        engine.Events.OnApplicationQuitCallbacks.Add(() => calls.Add("quit"));

        Host.Frame(0.05f);
        Host.SetPaused(true);
        Host.SetPaused(false);
        Host.Dispose();

        // Distinct keeps the first appearance of each entry, so a list that fires several times
        // does not matter, just the order in which the lists first fire.
        Assert.Equal(["fixed", "frame", "late", "paused True", "paused False", "quit"], calls.Distinct());
        Logs.AssertError("broken callback");
    }

    [Fact]
    public void ACallbackRemovedDuringAnEmissionIsNotCalledAgain()
    {
        var list = new EngineEventList();
        List<EngineEventHandle> handles = [];
        void RemoveBoth()
        {
            calls.Add("called");
            handles.ForEach(list.Remove);
        }

        // The handles are stored once both adds are done, so the first callback to run removes
        // both registrations, its own included. The other is then skipped within the same pass.
        handles.AddRange(list.Add(RemoveBoth), list.Add(RemoveBoth));
        list.Emit();
        list.Emit();

        Assert.Single(calls);
    }

    [Fact]
    public void EachAddIsARegistrationOfItsOwn()
    {
        var list = new EngineEventList();
        void Count() => calls.Add("called");
        var first = list.Add(Count);
        list.Add(Count);
        list.Add(null);
        list.Emit();

        list.Remove(first);
        list.Remove(first);
        list.Emit();

        // The first Emit calls Count twice, the null adding nothing. Removing one handle twice
        // takes off one registration, so the second Emit calls it once: 2 + 1 = 3.
        Assert.Equal(3, calls.Count);
        Assert.Throws<ArgumentNullException>("handle", () => list.Remove(null!));
    }

    [Fact]
    public void OneFrameDrainsTheWholeQueueInOrder()
    {
        var thread = engine.Thread;
        var worker = new Thread(() => thread.ExecuteOnEngineThread(() => calls.Add("worker")));
        worker.Start();
        // Joining here puts the worker's action in the queue ahead of those scheduled below.
        worker.Join();
        thread.ScheduleExecutionOnEngineThread(() => throw new InvalidOperationException());
        thread.ScheduleExecutionOnEngineThread(() => thread.ScheduleExecutionOnEngineThread(() => calls.Add("nested")));
        thread.ExecuteOnEngineThread(() => calls.Add("at once"));

        Host.Frame();

        // The nested action is queued while the frame drains the queue, and still runs in that
        // same frame.
        Assert.Equal(["at once", "worker", "nested"], calls);
        Logs.AssertError("Unhandled exception in action executed in OnEngineUpdate.");
    }

    [Fact]
    public void WhatAThreadHoldsBackIsHandedOverInOrderWhenItsOuterScopeEnds()
    {
        var thread = engine.Thread;
        using var handed = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        var worker = new Thread(() =>
        {
            using (thread.HoldBack())
            {
                using (thread.HoldBack())
                {
                    thread.ScheduleExecutionOnEngineThread(() => calls.Add("scheduled"));
                }

                thread.ExecuteOnEngineThread(() => calls.Add("executed"));
                handed.Release();
                // Keeps the outer scope open while the main thread runs a frame, which must see
                // neither of the worker's actions.
                done.Wait();
            }
        });
        worker.Start();
        handed.Wait();
        thread.ExecuteOnEngineThread(() => calls.Add("main"));
        Host.Frame();
        Assert.Equal(["main"], calls);

        done.Release();
        worker.Join();
        Host.Frame();
        Assert.Equal(["main", "scheduled", "executed"], calls);

        // On the main thread itself, what would run at once runs at the end of the scope, and the rest next frame.
        using (thread.HoldBack())
        {
            thread.ScheduleExecutionOnEngineThread(() => calls.Add("next frame"));
            thread.ExecuteOnEngineThread(() => calls.Add("at the end"));
            Assert.Equal(3, calls.Count);
        }

        Assert.Equal("at the end", calls[^1]);
        Host.Frame();
        Assert.Equal("next frame", calls[^1]);
    }

    [Fact]
    public void NothingRunsAfterDeinit()
    {
        engine.Thread.ScheduleExecutionOnEngineThread(() => calls.Add("queued"));
        // Drops what is still queued; a later call logs an error instead of running its action.
        engine.Deinit();
        engine.Thread.ExecuteOnEngineThread(() => calls.Add("late"));

        Host.Frame();

        Assert.Empty(calls);
        Logs.AssertError("ExecuteOnEngineThread is failed because EngineThread is not initialized.");
    }
}
