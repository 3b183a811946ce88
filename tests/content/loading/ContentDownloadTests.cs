/*
 * Drives the download path against a scripted ContentServer, from building a URL through caching,
 * retries and parallel requests up to ContentManager filling its map. Loads return promises, so
 * the tests start one, wait through Await or Failure, and then compare the result with the
 * requests that the server recorded. The loader keeps its cache and its in-progress state between
 * calls, which is why several tests load twice through the same instance.
 */
namespace Skidova.Content.Tests;

/// <summary>Fetching and caching configs over HTTP.</summary>
public sealed class ContentDownloadTests : ClientTest
{
    private readonly ContentLoader loader = new();

    [Fact]
    public void UrlsEscapeNameAndFlavourButNotTheHash()
    {
        // A space becomes a plus, other bytes become lower-case hex, and the characters (~*) stay
        // as they are. The slash in the hash is left alone, while the one in the name turns into
        // %2f.
        Assert.Equal(
            "http://h/getconfig?config=a+b%2f%d1%8f(~*)&hash=x/y&flavour=%26",
            SpecificConfigurationDownloader.CreateConfigUrl("http://h", "&", new ConfigInfo("a b/я(~*)", "x/y")));
        // A trailing slash on the base address is not doubled. An empty flavour drops its
        // parameter, but an empty hash keeps one.
        Assert.Equal(
            "http://h/getconfig?config=a&hash=",
            SpecificConfigurationDownloader.CreateConfigUrl("http://h/", "", new ConfigInfo("a", "")));
    }

    [Fact]
    public void OnlyConfigsWithAnUnchangedHashComeFromTheCache()
    {
        // The server echoes the request target as the body, so a text shows which request produced
        // it.
        using var server = new ContentServer(target => (200, target));
        var configs = new Dictionary<string, string> { ["same"] = "1", ["changed"] = "1", ["unhashed"] = "" };
        Await(loader.Load(server.Url, "", configs));
        // The first load has filled the cache; clearing the record leaves just the second load's
        // requests to compare.
        server.Requests.Clear();
        configs["changed"] = "2";

        var texts = Await(loader.Load(server.Url, "", configs));

        // Requests overlap and may arrive in either order, hence the sorting. A config with an
        // empty hash is fetched again although nothing about it changed.
        Assert.Equal([texts["changed"], texts["unhashed"]], server.Requests.Order());
        Assert.EndsWith("same&hash=1", texts["same"]);
        Assert.EndsWith("changed&hash=2", texts["changed"]);
    }

    /// <summary>
    /// A 404 is an answer, so one attempt is made and its body becomes the message, or the status
    /// line if the body is empty. A null body breaks the HTTP reply itself, which leads to four
    /// attempts.
    /// </summary>
    [Theory]
    [InlineData("no such config", 1, "no such config")]
    [InlineData("", 1, "HTTP 404 X")]
    [InlineData(null, 4, null)]
    public void OnlyRequestsWithoutAnAnswerAreRepeated(string? body, int attempts, string? message)
    {
        using var server = new ContentServer(_ => body is null ? null : (404, body));

        var error = Assert.IsType<DownloaderException>(Failure(loader.Load(server.Url, "", Named("a"))));

        Assert.Equal(attempts, server.Requests.Count);
        // With no expected message this compares the error with itself, leaving the check for a
        // non-empty text to decide.
        Assert.Equal(message ?? error.Message, error.Message);
        Assert.NotEmpty(error.Message);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        // This task is never completed, so the download can end only by the client's own time
        // limit. The outcome is a value marked as not succeeded.
        using var server = new ContentServer(_ => new TaskCompletionSource<(int, string)?>().Task);

        Assert.False(Await(new TextDownloader(0, 1).DownloadText(server.Url)).Succeeded);
    }

    [Fact]
    public void SixRequestsRunAtOnce()
    {
        using var server = new ContentServer(_ => (200, "{}"));

        var load = loader.Load(server.Url, "", Named([.. "abcdefghij".Select(char.ToString)]));

        // Counted before anything is awaited: six of the ten downloads have started inside the
        // call to Load and four are queued.
        Assert.Equal(6, Logs.Lines.Count(line => line.Contains("Downloading config http")));
        Assert.Equal("Loading is already in progress.", loader.Load(server.Url, "", Named()).Error?.Message);
        Assert.Equal(10, Await(load).Count);
    }

    [Fact]
    public void ARequestLeftByAFailedLoadCannotFailTheNext()
    {
        var late = new TaskCompletionSource<(int, string)?>();
        var last = new TaskCompletionSource<(int, string)?>();
        using var server = new ContentServer(target =>
            target.Contains("late") ? late.Task
            : target.Contains("last") ? last.Task
            : Task.FromResult<(int, string)?>((500, "broken")));
        // "broken" fails the load while the answer to "late" is still held back, which leaves that
        // request open.
        Failure(loader.Load(server.Url, "", Named("late", "broken")));

        var next = loader.Load(server.Url, "", Named("last"));
        late.SetResult((500, "too late"));
        // Now that the late answer is released, this extra round trip gives it time to reach the
        // client while the next load is still pending.
        Await(Http.Get(server.Url + "/late", 60));
        last.SetResult((200, "text"));

        Assert.Equal("text", Await(next)["last"]);
    }

    [Fact]
    public void ALoadCanSucceedAfterABadAddressAndABrokenConfig() => Scenario.Run(static () =>
    {
        using var test = new ContentDownloadTests();
        var content = new ContentFolder(ContentFolder.ShippedRoot);
        var manager = ContentManager.Instance;
        // With no flavour the hash ends the target, so a hash of "broken" can be spotted there.
        // Splitting "/getconfig?config=sounds&hash=1" at = and & puts the name at index 1.
        using var server = new ContentServer(target =>
            (200, target.EndsWith("=broken") ? "[]" : content.Texts[target.Split('=', '&')[1]]));

        Assert.StartsWith("Base API url can't be empty", manager.PrepareContent("", "", content.Hashes).Error?.Message);
        test.Logs.AssertError("ContentManager throw exception while loading content.");

        var broken = new Dictionary<string, string>(content.Hashes) { ["sounds"] = "broken" };
        var error = test.Failure(manager.PrepareContent(server.Url, "", broken));
        Assert.Equal("Source JSON string has wrong format for storage:  sounds", error?.Message);
        // The map is filled storage by storage, so a failure leaves it partly filled: cars are
        // present, UI effects are not.
        Assert.NotNull(manager.Map.CarStorage);
        Assert.Null(manager.Map.UIEffectStorage);

        Assert.Null(test.Failure(manager.PrepareContent(server.Url, "", content.Hashes)));
        Assert.NotNull(manager.Map.UIEffectStorage);

        // The failure emptied the cache; the success has filled it.
        Assert.Equal(2 * content.Hashes.Count, server.Requests.Count);
        Assert.Equal(PromiseState.Resolved, manager.PrepareContent(server.Url, "", content.Hashes).State);
    });

    private static Dictionary<string, string> Named(params string[] names) =>
        names.ToDictionary(name => name, _ => "1");

    /// <summary>
    /// Waits for the promise to settle and returns its error, or null if it succeeded, so it also
    /// serves to assert success.
    /// </summary>
    private Exception? Failure(PromiseBase promise)
    {
        WaitUntil(() => promise.State != PromiseState.Pending);
        return promise.Error;
    }
}
