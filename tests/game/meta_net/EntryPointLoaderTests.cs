/*
 * Runs EntryPointLoader over HTTP against the scripted server, where each test sets the reply
 * through server.Http. A download returns its outcome object at once, and Await waits until that
 * holds either a parsed configuration or a FailureReason. The loader is built once per test from a
 * DeviceInfo whose values end up in the query.
 */
using Microsoft.AspNetCore.Http;
using Skidova.Core;
using Skidova.Game.MetaNet;
using static Skidova.Game.MetaNet.EntryPointLoader;

namespace Skidova.Game.Tests;

/// <summary>Asking the entry point where the servers are.</summary>
public sealed class EntryPointLoaderTests : ClientTest
{
    private readonly ScriptedMetaServer server = new();
    private readonly DeviceInfo device = new() { Platform = "android" };
    private readonly EntryPointLoader loader;

    public EntryPointLoaderTests() => loader = new(device);

    [Fact]
    public void TheReplyIsReadAndASecondDownloadIsRefusedMeanwhileButNotAfter()
    {
        // The reply repeats the request's own query as its url, which lets the test read what the
        // loader asked for.
        server.Http = context => context.Response.WriteAsync(
            $$"""{"url": "{{context.Request.QueryString}}", "entryPoints": [{"url": "host", "port": 9}]}""");

        var first = loader.DownloadConfiguration(server.Address.ToString(), "test");
        // The refusal is there without any waiting, and it leaves the first download running to
        // its end.
        var second = loader.DownloadConfiguration(server.Address.ToString(), "test");

        Assert.Equal(FailureReason.DownloadInProgress, second.Value.Error);
        Assert.Equal("?platform=android&version=1.2.3&language=en", Await(first).Value.Url);
        Assert.Equal(9, first.Value.Value.EntryPoints.Single().Port);

        // The query is made once for the loader.
        device.Platform = "ios";
        // This succeeds because the first download is over, and it still says android although the
        // device has changed.
        var later = Await(loader.DownloadConfiguration(server.Address.ToString(), "test"));
        Assert.Equal((false, "?platform=android&version=1.2.3&language=en"), (later.Failed, later.Value?.Url));
    }

    [Fact]
    public void ThreeRequestsWithoutAnAnswerAreSentAgainAndTheFourthAnswerCounts()
    {
        var requests = 0;
        server.Http = context =>
        {
            // Requests are served on the server's threads, so the count is raised atomically.
            // Requests 1 to 3 are cut off and the fourth gets its answer, so the loader has to
            // send exactly four.
            if (Interlocked.Increment(ref requests) <= 3)
            {
                context.Abort();
            }

            return context.Response.WriteAsync("""{"entryPoints": [{"url": "host", "port": 9}]}""");
        };

        var outcome = Await(loader.DownloadConfiguration(server.Address.ToString(), "test"));

        Assert.Equal((false, 4), (outcome.Failed, requests));
    }

    /// <summary>
    /// Codes from 500 to 599 count as maintenance, and their neighbours 404 and 600 as server
    /// errors. A 200 whose body has a status but no entry points is a server error too, and a null
    /// status stands for a connection that breaks off without an answer.
    /// </summary>
    [Theory]
    [InlineData(500, "", FailureReason.HttpMaintenanceCode)]
    [InlineData(599, "", FailureReason.HttpMaintenanceCode)]
    [InlineData(404, "", FailureReason.ServerError)]
    [InlineData(600, "", FailureReason.ServerError)]
    [InlineData(200, """{"status": "Asleep"}""", FailureReason.ServerError)]
    [InlineData(null, "", FailureReason.NetworkError)]
    public void EveryFailureResolvesWithItsReason(int? status, string body, FailureReason expected)
    {
        Logs.AllowError("Failed to read the entry point configuration.");
        server.Http = context =>
        {
            context.Response.StatusCode = status.GetValueOrDefault();
            if (status is null)
            {
                context.Abort();
            }

            return context.Response.WriteAsync(body);
        };

        var outcome = Await(loader.DownloadConfiguration(server.Address.ToString(), "test"));

        Assert.Equal((true, expected), (outcome.Failed, outcome.Error));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private sealed class DeviceInfo : IEntryPointDeviceInfo
    {
        /// <summary>
        /// Settable so that a test can change it after the loader was built.
        /// </summary>
        public required string Platform { get; set; }

        public string Version => "1.2.3";

        public string Language => "en";

        /// <summary>
        /// The expected query has no place for this value.
        /// </summary>
        public string DeviceId => "unused";
    }
}
