namespace Skidova.Engine.Tests;

/// <summary>Chaining and joining promises.</summary>
public sealed class PromiseTests
{
    [Fact]
    public void RejectionSkipsToTheNextCatchAndPassesFinally()
    {
        var calls = new List<string>();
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
    public void AllKeepsOrderWhicheverThreadResolves()
    {
        var parts = Enumerable.Range(0, 500).Select(_ => new Promise<int>()).ToList();
        var all = Promise<int>.All(parts);
        Parallel.For(0, parts.Count, index => parts[index].Resolve(index));

        Assert.Equal(Enumerable.Range(0, 500), all.Value);
    }
}
