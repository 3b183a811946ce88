using System.Diagnostics;
using System.Net.WebSockets;
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>Links that stop reading are cut before the backend holds much for them, and nobody else notices.</summary>
public sealed class HoardingTests
{
    private const int Hoarders = 4;

    // All the links together may hold this much; one alone, 8 MB.
    private const int Allowance = 4 * 1024 * 1024;

    // Well below what one link may hold when it is alone, well above its share among this many.
    private const int Demand = 7 * 1024 * 1024;

    // They all open before any logs in, so fewer than the places that one address has for such links.
    private const int Stalled = 24;

    // A model of half a megabyte, which takes the backend a while to build.
    private const int CrewSize = 10_000;

    // Well above what a link takes in before it waits for its requests to be answered.
    private const int Queued = 200;

    [Fact]
    public async Task EachLinkThatStopsReadingIsCutOnceItHoldsMoreThanItsShare()
    {
        using var backend = new TestBackend(configure: options => options with { LinkAllowance = Allowance });
        var recipe = new AccountRecipe { Crew = [.. Enumerable.Repeat(new CrewMember(1), 300)] };
        using var bystander = MetaClient.Play(backend, recipe);
        bystander.Send(new ModelRequestT());
        var requests = Demand / bystander.Next().Data.Length;
        var logins = Enumerable.Range(0, Hoarders).Select(_ => backend.CreateAccount(recipe)).ToList();

        var cut = await Task.WhenAll(logins.Select(login => Task.Run(() => HoardAsync(backend.Port, login, requests))));

        Assert.All(cut, Assert.True);
        bystander.Model();
    }

    [Fact]
    public async Task APlayerLogsInAtOnceAfterStalledLinksAreCut()
    {
        // On a busy machine opening the links and filling them may take longer than a link may wait to log in, and
        // a link that the backend closes for that is never cut for not reading.
        using var backend = new TestBackend(configure: options =>
            options with { LinkAllowance = 1, LoginTimeout = TimeSpan.FromMinutes(10) });
        var recipe = new AccountRecipe { Crew = [.. Enumerable.Repeat(new CrewMember(1), CrewSize)] };
        var logins = Enumerable.Range(0, Stalled).Select(_ => backend.CreateAccount(recipe)).ToList();
        var newcomer = backend.CreateAccount();
        var (cut, allCut) = (0, new TaskCompletionSource());
        backend.Process.Logged += line =>
        {
            if (line.Contains("stopped reading and was cut") && Interlocked.Increment(ref cut) == Stalled)
            {
                allCut.SetResult();
            }
        };
        var links = await Task.WhenAll(logins.Select(_ => OpenAsync(backend.Port)));

        // Frozen, the backend takes in every request at once on its return, so that the links stall together; with
        // no allowance to speak of, each is cut within its first few answers.
        backend.Stall(() => Task.WaitAll(links.Zip(logins, (link, login) => QueueAsync(link, login, Queued))));
        await allCut.Task.WaitAsync(TimeSpan.FromSeconds(EngineTest.PatienceSeconds));
        var clock = Stopwatch.StartNew();
        using var player = MetaClient.LogIn(backend, newcomer);
        var waited = clock.Elapsed.TotalSeconds;

        Assert.All(await Task.WhenAll(links.Select(WaitForCutAsync)), Assert.True);
        Array.ForEach(links, link => link.Dispose());
        Assert.InRange(waited, 0, 1);
    }

    /// <summary>Asks for the model many times without reading, and tells whether the backend ended the link.</summary>
    private static async Task<bool> HoardAsync(int port, string login, int requests)
    {
        using var link = await OpenAsync(port);
        await QueueAsync(link, login, requests);
        return await WaitForCutAsync(link);
    }

    private static async Task<RawLink> OpenAsync(int port) =>
        await RawLink.TryOpenAsync(port) ?? throw new IOException("The backend refused the link.");

    private static async Task QueueAsync(RawLink link, string login, int requests)
    {
        await link.SendAsync(LinkMessage.OfText(MetaCommand.Login, MetaPeer.Registrar, login));
        await link.SendAsync(LinkMessage.OfText(MetaCommand.Time, MetaPeer.Inlet, ""));
        for (var i = 0; i < requests; i++)
        {
            await link.SendAsync(LinkMessage.OfPacket(MetaPeer.Gameplay, i, new ModelRequestT()));
        }
    }

    private static async Task<bool> WaitForCutAsync(RawLink link)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            // A cut link shows only when a write meets it, so something that the backend ignores is written.
            while (clock.Elapsed.TotalSeconds < 60)
            {
                await link.SendAsync(LinkMessage.OfText(MetaCommand.Echo, "nobody", ""));
                await Task.Delay(20);
            }

            return false;
        }
        catch (Exception error) when (error is WebSocketException or IOException)
        {
            return true;
        }
    }
}
