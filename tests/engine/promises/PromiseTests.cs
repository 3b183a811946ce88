/*
 * Builds chains of promises and records in lists which handlers ran and in what order. Rejections
 * travel down a chain to the next Catch, and those that reach Done uncaught go to the static
 * UnhandledException hook.
 */
namespace Skidova.Engine.Tests;

/// <summary>Chaining and joining promises.</summary>
public sealed class PromiseTests
{
    [Fact]
    public void RejectionSkipsToTheNextCatchAndPassesFinally()
    {
        var calls = new List<string>();
        // 2 is doubled to 4, and the rejection then passes over the plain Then, runs Finally and
        // stops at Catch. After that the chain counts as resolved, so Done runs its handler.
        Promise<int>.Resolved(2)
            .Select(value => value * 2)
            .Then(value => Promise.Rejected(new InvalidOperationException($"failed at {value}")))
            .Then(() => calls.Add("skipped"))
            .Finally(() => calls.Add("finally"))
            .Catch(error => calls.Add(error.Message))
            .Done(() => calls.Add("recovered"));

        Assert.Equal(["finally", "failed at 4", "recovered"], calls);
    }

    [Fact]
    public void WhatNoOneCaughtReachesTheHookAtOnce()
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(folder.Path);
        var unhandled = new List<string>();
        PromiseBase.UnhandledException += error => unhandled.Add(error.Message);
        var pending = new Promise<int>();
        pending.Then(_ => throw new InvalidOperationException("thrown in a handler")).Done();
        // One rejection settles the joined promise at once, although the other part is still
        // pending.
        Promise.All(pending, Promise.Rejected(new TimeoutException("first"))).Done();
        Assert.Equal(["first"], unhandled);

        pending.Resolve(1);
        var late = "";
        // The exception belonged to the promise that Then returned, not to this one, which stays
        // resolved and calls new handlers immediately.
        pending.Then(value => late = $"at once {value}");
        Assert.Equal(["first", "thrown in a handler"], unhandled);
        Assert.Equal("at once 1", late);
    }

    [Fact]
    public void AllKeepsOrderWhicheverThreadResolves()
    {
        var parts = Enumerable.Range(0, 500).Select(_ => new Promise<int>()).ToList();
        var all = Promise<int>.All(parts);
        // The parts resolve in no fixed order, yet each value must stand at its part's index.
        // Parallel.For returns after the last one, so the result can be read without waiting.
        Parallel.For(0, parts.Count, index => parts[index].Resolve(index));

        Assert.Equal(Enumerable.Range(0, 500), all.Value);
    }
}
