/*
 * Starts a server and a proxy that give different replies, so the text received tells which of
 * them was asked.
 */
namespace Skidova.Content.Tests;

/// <summary>Downloads on a machine that has a proxy set.</summary>
public sealed class ProxyTests
{
    [Fact]
    public void AServerOnThisMachineIsReachedPastTheProxy() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        using var server = new ContentServer(_ => (200, "from the server"));
        using var proxy = new ContentServer(_ => (502, "from the proxy"));
        // BypassOnLocal is off, so the proxy settings do not exempt loopback; the downloader has
        // to do that.
        HttpClient.DefaultProxy = new System.Net.WebProxy(proxy.Url, BypassOnLocal: false);

        var download = new TextDownloader(0, 30).DownloadText(server.Url);
        test.WaitUntil(() => download.State != PromiseState.Pending);

        Assert.Equal("from the server", download.Value.Text);
    });
}
