/*
 * Runs the backend as a process and checks its HTTP endpoints, the starts it must refuse, and what
 * an account holds after a kill. Tests that leave the backend as it was share the one from the
 * class fixture, and those that block its files or restart it make a TestBackend of their own.
 * HTTP is used for the entry point, the content and the analytics, while purchases go over a
 * MetaClient link. Outcomes are read back from the analytics file, the process log, the start's
 * exception or the balances after a new login.
 */
using System.Net;
using System.Text.Json.Nodes;
using Game.Model;
using Skidova.Content;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>The backend as a process: its endpoints, its refusals to start, and what survives a kill.</summary>
public sealed class HostTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    [Fact]
    public async Task TheEntryPointLeadsToTheContentAndAnalyticsAreKept()
    {
        var backend = shared.Backend;
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        http.BaseAddress = new Uri(backend.EntryPointUrl);

        var reply = JsonNode.Parse(await http.GetStringAsync("?platform=editor"))!;
        Assert.Equal(backend.Port, (int)reply["entryPoints"]![0]!["port"]!);
        // The prefix comes from the reply, so this follows the address that the entry point hands
        // out.
        Assert.Contains("items", await http.GetStringAsync($"{reply["contentUrl"]}getconfig?config=cars&hash=0"));
        // The name climbs out of the folder of configs towards backend.json, which lies beside
        // that folder, and must be answered as not found.
        var outside = await http.GetAsync($"{reply["contentUrl"]}getconfig?config=../backend");
        Assert.Equal(HttpStatusCode.NotFound, outside.StatusCode);

        await http.PostAsync(BackendPaths.Analytics, new StringContent("not JSON"));
        await http.PostAsync(BackendPaths.Analytics, new StringContent("{\"b\": 1,\n\"a\": 2}"));
        // The text that is not JSON leaves no line, and the two-line document becomes one compact
        // line with its members in the order sent. The exact match holds because no other test
        // here posts analytics to the shared backend.
        Assert.Equal(["{\"b\":1,\"a\":2}"], File.ReadAllLines(backend.Options.AnalyticsFile));
    }

    [Fact]
    public async Task AnalyticsThatCannotBeWrittenAreRefusedAsUnavailableAndLoggedOnce()
    {
        using var backend = new TestBackend();
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        http.BaseAddress = new Uri(backend.EntryPointUrl);
        // A folder at the path of the analytics file makes writing to it fail until the folder is
        // deleted. The bodies 0, 1 and 2 are valid JSON, so the refusals cannot come from parsing.
        var journal = Directory.CreateDirectory(backend.Options.AnalyticsFile);

        var refusals = new List<HttpStatusCode>();
        for (var i = 0; i < 3; i++)
        {
            refusals.Add((await http.PostAsync(BackendPaths.Analytics, new StringContent($"{i}"))).StatusCode);
        }

        Assert.All(refusals, status => Assert.Equal(HttpStatusCode.ServiceUnavailable, status));
        Assert.Contains("entryPoints", await http.GetStringAsync(""));
        using (var client = MetaClient.Play(backend))
        {
            client.Model();
        }

        journal.Delete();
        // The same process must write again once the path is free, with no restart.
        var accepted = await http.PostAsync(BackendPaths.Analytics, new StringContent("7"));
        Assert.Equal(HttpStatusCode.OK, accepted.StatusCode);
        Assert.Equal(["7"], File.ReadAllLines(backend.Options.AnalyticsFile));
        Assert.Single(backend.Process.RecentLog.Split('\n'), line => line.Contains(backend.Options.AnalyticsFile));
    }

    [Fact]
    public void ABusyPortOrFolderABadOptionOrDamagedContentIsReportedInOneLine()
    {
        using var folder = new TemporaryFolder();
        var free = new BackendOptions { DataFolder = folder.Path };
        var configs = Directory.CreateDirectory(Path.Combine(folder.Path, "configs")).FullName;
        File.Copy(Path.Combine(free.ContentRoot, "backend.json"), Path.Combine(folder.Path, "backend.json"));
        File.WriteAllText(
            Path.Combine(configs, "gameSettings.json"), """{"items": [{"id": "a", "gameSettings": {"b": "word"}}]}""");

        // The first case reuses the data folder that the shared backend holds; the second takes
        // only its port, with a folder of its own, so the two conflicts are tested apart.
        Assert.All(
            [
                shared.Backend.Options,
                free with { Port = shared.Backend.Port },
                free with { Flavour = "none" },
                free with { ContentRoot = folder.Path },
            ],
            options =>
            {
                var message = Assert.Throws<BackendException>(() => BackendProcess.Start(options)).Message;
                Assert.DoesNotMatch("\n|unexpectedly", message);
            });
    }

    [Fact]
    public void AKillInTheMiddleOfPurchasesKeepsEveryAcknowledgedOneAndHalvesNone()
    {
        const int Gold = 10_000_000;
        const int Sent = 2000;
        const int Acknowledged = 40;
        var article = shared.Content.ShopArticlesStorage[11];
        using var backend = new TestBackend();
        var login = backend.CreateAccount(new AccountRecipe { Money = new() { [MoneyType.Hard] = Gold } });
        using (var client = MetaClient.LogIn(backend, login))
        {
            for (var i = 0; i < Sent; i++)
            {
                client.Send(new StorePositionBuyRequestT { PositionId = article.id });
            }

            for (var i = 0; i < Acknowledged; i++)
            {
                MetaClient.Read<SuccessAnswerT>(client.Next());
            }

            // Only 40 answers have been read when the backend goes down, so purchases may still be
            // under way.
            backend.Restart();
        }

        using var returned = MetaClient.LogIn(backend, login);
        // The count comes from the gold spent: at a price of 10, a balance of 9,999,450 would mean
        // 55 purchases.
        var bought = (Gold - returned.Balance(MoneyType.Hard)) / article.price[MoneyType.Hard];
        // Purchases beyond the 40 may have been made without their answers being read, hence a
        // range.
        Assert.InRange(bought, Acknowledged, Sent);
        // The recipe gives hard money alone, so a purchase that took gold without giving goods, or
        // the reverse, breaks this equality.
        Assert.Equal(bought * article.ShopProductData!.Count, returned.Balance(MoneyType.Soft));
    }
}
