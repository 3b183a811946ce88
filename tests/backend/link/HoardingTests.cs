using System.Diagnostics;
using System.Net.WebSockets;
using Skidova.Protocol.Link;
using Skidova.Protocol.Schema;

namespace Skidova.Backend.Tests;

/// <summary>Links that stop reading are cut before the backend holds much for them, and nobody else notices.</summary>
public sealed class HoardingTests
{
    private const int Hoarders = 4;

    // All the links together may hold this much; one alone, 8 MB.
    private const int Allowance = 4 * 1024 * 1024;

    // Well below what one link may hold when it is alone, well above its share among this many.
    private const int Demand = 7 * 1024 * 1024;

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

    /// <summary>Asks for the model many times without reading, and tells whether the backend ended the link.</summary>
    private static async Task<bool> HoardAsync(int port, string login, int requests)
    {
        using var link = await RawLink.TryOpenAsync(port) ?? throw new IOException("The backend refused the link.");
        var clock = Stopwatch.StartNew();
        try
        {
            await link.SendAsync(LinkMessage.OfText(MetaCommand.Login, MetaPeer.Registrar, login));
            await link.SendAsync(LinkMessage.OfText(MetaCommand.Time, MetaPeer.Inlet, ""));
            for (var i = 0; i < requests; i++)
            {
                await link.SendAsync(LinkMessage.OfPacket(MetaPeer.Gameplay, i, new ModelRequestT()));
            }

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
